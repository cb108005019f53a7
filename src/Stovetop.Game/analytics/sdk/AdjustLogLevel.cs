/*
 * Log level chosen in AdjustConfig; DesktopAttribution logs it by name.
 */
namespace Stovetop.Game.Analytics.Sdk;

public enum AdjustLogLevel
{
    Verbose,
    Debug,
    Info,
    Warn,
    Error,
    Assert,
    Suppress,
}
