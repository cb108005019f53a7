namespace Stovetop.Game.Analytics.Desktop;

/// <summary>Limits of one event log: the file size at which it rotates and the writer's queue length.</summary>
public sealed record JsonLinesLogOptions
{
    public long MaxFileBytes { get; init; } = 4 * 1024 * 1024;

    public int QueueCapacity { get; init; } = 4096;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Leaves the writer stopped until <c>StartWriter</c>, so a test can fill the queue first.</summary>
    internal bool StartPaused { get; init; }
}
