/*
 * Ranks log severities upwards, from Verbose (0) to Assert (5).
 */
namespace Stovetop.Game.Monetization.Sdk;

public enum FirebaseLogLevel
{
    Verbose,
    Debug,
    Info,
    Warning,
    Error,
    Assert,
}
