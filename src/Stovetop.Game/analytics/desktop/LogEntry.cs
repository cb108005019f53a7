namespace Stovetop.Game.Analytics.Desktop;

/// <summary>One queued line of an event log.</summary>
public sealed record LogEntry(DateTimeOffset Time, string Kind, string Name, IReadOnlyList<KeyValuePair<string, object?>> Fields);
