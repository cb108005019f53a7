namespace Stovetop.Engine.Platform;

/// <summary>How loud a log line is; lines below a log's minimum level are dropped.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warn,
    Error,
}
