using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Rendering;

/// <summary>
/// One live particle. Position and velocity are in the emitter's simulation space: its local space
/// (the particles move with the emitter) or the world.
/// </summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;

    /// <summary>Side length now, in simulation-space units.</summary>
    public float Size;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation;

    public float AngularVelocity;

    public Color Color;

    public readonly float NormalizedAge => Lifetime > 0 ? Age / Lifetime : 1f;
}
