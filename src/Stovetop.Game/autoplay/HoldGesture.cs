namespace Stovetop.Game.Autoplay;

/// <summary>Press on an object and keep holding for <see cref="Seconds"/>, optionally wiggling a little.</summary>
public sealed record HoldGesture(int Line, string Object, float Seconds, bool Wiggle) : Gesture(Line)
{
    public override string Describe() => $"hold {Object} for {Seconds:0.##} s";
}
