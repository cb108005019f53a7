/*
 * Environment chosen in AdjustConfig; DesktopAttribution logs it by name.
 */
namespace Stovetop.Game.Analytics.Sdk;

public enum AdjustEnvironment
{
    Sandbox = 0,
    Production = 1,
}
