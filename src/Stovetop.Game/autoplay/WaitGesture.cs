namespace Stovetop.Game.Autoplay;

/// <summary>
/// Do nothing for <see cref="Seconds"/>, or until the stage <see cref="Stage"/> (counted from 1) is on
/// screen, an object is active, or a condition holds. Waits that never end make the walkthrough stuck.
/// </summary>
public sealed record WaitGesture(int Line, float? Seconds, int? Stage, string? Active, WaitCondition? Until) : Gesture(Line)
{
    public override string Describe() =>
        Seconds is { } s ? $"{s:0.##} s to pass"
        : Stage is { } k ? $"stage {k}"
        : Active != null ? $"{Active} to show"
        : Until!.Describe();
}
