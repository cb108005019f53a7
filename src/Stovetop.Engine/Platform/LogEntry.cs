namespace Stovetop.Engine.Platform;

/// <summary>One line a <see cref="MemoryLog"/> recorded.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public override string ToString() => $"{LogFormat.LevelName(Level)}: {Message}";
}
