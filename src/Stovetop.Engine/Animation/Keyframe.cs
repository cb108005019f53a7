using System.Numerics;

namespace Stovetop.Engine.Animation;

/// <summary>
/// A numeric key. The value sits in the channels of its track: x, y, z for position and scale;
/// r, g, b, a as x, y, z, w for colour; w for alpha; x for rotation, fill and active (1 on, 0 off).
/// </summary>
public readonly record struct Keyframe(float Time, Vector4 Value);
