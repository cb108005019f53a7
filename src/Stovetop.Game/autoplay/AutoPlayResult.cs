using System.Globalization;

namespace Stovetop.Game.Autoplay;

/// <summary>How a walkthrough went: won (in how long, with how many stars) or stuck (at which stage, on what, with which steps ready).</summary>
public sealed record AutoPlayResult(int Level, bool Won, float Seconds, int Stars, int Stage, string? WaitingFor, string? Active,
    float? TimeLeft = null)
{
    /// <summary>The share of the countdown still left when the level was won (null without a countdown).</summary>
    public string TimeLeftText => TimeLeft is { } share ? string.Create(CultureInfo.InvariantCulture, $"{share * 100:0}% of the timer left") : "no timer";

    /// <summary>The one line the autoplayer prints for the level.</summary>
    public override string ToString() => Won
        ? string.Create(CultureInfo.InvariantCulture, $"level {Level}: won in {Seconds:0.0} s, stars {Stars}")
        : $"level {Level}: stuck at stage {Stage}: waiting for {WaitingFor}, active: {Active}";
}
