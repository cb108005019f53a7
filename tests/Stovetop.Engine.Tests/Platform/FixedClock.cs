namespace Stovetop.Engine.Tests.Platform;

/// <summary>A wall clock stopped at one moment, in UTC, for file names, log timestamps and waits.</summary>
public sealed class FixedClock(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    // Elapsed time follows the stopped clock too, so waits move only when a test moves the clock.
    public override long GetTimestamp() => Now.UtcTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan by) => Now += by;
}
