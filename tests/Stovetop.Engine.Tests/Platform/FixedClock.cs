namespace Stovetop.Engine.Tests.Platform;

/// <summary>A wall clock stopped at one moment, in UTC, for file names and log timestamps.</summary>
public sealed class FixedClock(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
}
