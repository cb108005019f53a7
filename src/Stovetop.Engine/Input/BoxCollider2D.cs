using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Engine.Input;

/// <summary>
/// The rectangle an object is pressed by: <see cref="Size"/> about <see cref="Offset"/>, in the object's
/// local units, so it turns and scales with the object. Only enabled colliders of active objects are hit.
/// </summary>
public sealed class BoxCollider2D : Component
{
    public Vector2 Size = Vector2.One;

    public Vector2 Offset;

    /// <summary>Where this collider sits in its host's collider registry while enabled; −1 otherwise.</summary>
    internal int RegistrySlot = -1;

    /// <summary>True when the world point (x, y; depth ignored) lies inside the box.</summary>
    public bool OverlapPoint(Vector2 world)
    {
        if (!Affine2D.TryInverse(Affine2D.World(Transform), world, out var local)) return false;
        var d = local - Offset;
        return MathF.Abs(d.X) <= MathF.Abs(Size.X) / 2f && MathF.Abs(d.Y) <= MathF.Abs(Size.Y) / 2f;
    }

    /// <summary>The box's corners in world x, y (bottom-left, bottom-right, top-right, top-left).</summary>
    public Vector2[] WorldCorners()
    {
        var m = Affine2D.World(Transform);
        var h = Size / 2f;
        return
        [
            Vector2.Transform(Offset + new Vector2(-h.X, -h.Y), m), Vector2.Transform(Offset + new Vector2(h.X, -h.Y), m),
            Vector2.Transform(Offset + new Vector2(h.X, h.Y), m), Vector2.Transform(Offset + new Vector2(-h.X, h.Y), m),
        ];
    }

    /// <summary>The world centre of the box.</summary>
    public Vector2 WorldCenter => Vector2.Transform(Offset, Affine2D.World(Transform));

    protected override void OnEnable() => ColliderRegistry.For(Host).Add(this);

    protected override void OnDisable() => ColliderRegistry.For(Host).Remove(this);
}
