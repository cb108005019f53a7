using System.Numerics;

namespace Stovetop.Game.Autoplay;

/// <summary>
/// Press on an object, move to another object (or a world point) over <see cref="Seconds"/>, release.
/// Dropping onto an object aims the item's measuring point (its position handler's distance object) at
/// it, as a player lines up the knife's edge rather than its handle.
/// </summary>
public sealed record DragGesture(int Line, string From, string? To, Vector2? Point, float Seconds) : Gesture(Line)
{
    public override string Describe() => $"drag {From} to {To ?? $"({Point!.Value.X:0.##}, {Point.Value.Y:0.##})"}";
}
