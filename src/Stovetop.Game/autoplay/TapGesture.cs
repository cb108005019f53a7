namespace Stovetop.Game.Autoplay;

/// <summary>Press and release on an object, one frame apart.</summary>
public sealed record TapGesture(int Line, string Object) : Gesture(Line)
{
    public override string Describe() => $"tap {Object}";
}
