namespace Stovetop.Game.Autoplay;

/// <summary>Pick up a tool and scrub it back and forth over a surface for <see cref="Seconds"/>.</summary>
public sealed record RubGesture(int Line, string Tool, string Over, float Seconds) : Gesture(Line)
{
    public override string Describe() => $"rub {Tool} over {Over} for {Seconds:0.##} s";
}
