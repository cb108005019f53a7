using System.Globalization;

namespace Stovetop.Game.Autoplay;

/// <summary>How a walkthrough went: won (in how long, with how many stars) or stuck (at which stage, on what, with which steps ready).</summary>
public sealed record AutoPlayResult(int Level, bool Won, float Seconds, int Stars, int Stage, string? WaitingFor, string? Active)
{
    /// <summary>The one line the autoplayer prints for the level.</summary>
    public override string ToString() => Won
        ? string.Create(CultureInfo.InvariantCulture, $"level {Level}: won in {Seconds:0.0} s, stars {Stars}")
        : $"level {Level}: stuck at stage {Stage}: waiting for {WaitingFor}, active: {Active}";
}
