using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Monetization;

/// <summary>
/// The package's log: every line reads "[Tag] message". Nothing is filtered here; the stored
/// "UseLogs" switch only changes the SDKs' own log levels and how the dispatcher reports failures.
/// </summary>
public static class DebugAds
{
    public static void Log(DebugTag tag, string message) => Logger?.LogMessage(Format(tag, message));

    public static void LogWarning(DebugTag tag, string message) => Logger?.LogWarning(Format(tag, message));

    public static void LogError(DebugTag tag, string message) => Logger?.LogError(Format(tag, message));

    public static void LogException(DebugTag tag, Exception e) =>
        LogError(tag, "Exception > Message : " + e.Message + ", StackTrace : " + e.StackTrace);

    /// <summary>The few start-up lines that bypass the tags and go to the plain game log.</summary>
    public static void PlainLog(string line) => PackageServices.Current.PlatformLog?.Info(line);

    public static string Format(DebugTag tag, string message) => $"[{tag}] {message}";

    private static IPackageLogger? Logger => PackageServices.Current.Logger;
}
