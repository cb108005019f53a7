namespace Stovetop.Game.Autoplay;

/// <summary>Press on an object and sweep the pointer left and right for <see cref="Seconds"/> (the fishing rod).</summary>
public sealed record SwingGesture(int Line, string Object, float Seconds) : Gesture(Line)
{
    public override string Describe() => $"swing {Object} for {Seconds:0.##} s";
}
