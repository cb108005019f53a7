namespace Stovetop.Engine.Platform;

/// <summary>The shape of a log line, shared by the console, the file and recorded logs.</summary>
internal static class LogFormat
{
    public static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Debug => "debug",
        LogLevel.Info => "info",
        LogLevel.Warn => "warn",
        _ => "error",
    };

    /// <summary>Console lines keep info plain; louder lines say what they are.</summary>
    public static string ConsoleLine(LogLevel level, string message) =>
        level == LogLevel.Info ? message : $"{LevelName(level)}: {message}";

    /// <summary>File lines carry a local timestamp so a player's log can be read against their report.</summary>
    public static string FileLine(DateTimeOffset when, LogLevel level, string message) =>
        $"{when:yyyy-MM-dd HH:mm:ss.fff} {LevelName(level),-5} {message}";
}
