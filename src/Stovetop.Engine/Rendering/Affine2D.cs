using System.Numerics;
using System.Runtime.CompilerServices;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Rendering;

/// <summary>
/// The x-y part of transforms. Everything in the game is flat, so hit tests and drawing use these 2D
/// affine maps rather than inverting the full 4×4 (which fails on a z scale of 0 that content may set).
/// </summary>
public static class Affine2D
{
    /// <summary>The x-y part of a transform's local-to-world matrix.</summary>
    public static Matrix3x2 World(Transform t) => t.WorldAffine;

    /// <summary>The x-y part of a transform's local matrix (relative to its parent).</summary>
    public static Matrix3x2 Local(Transform t) => FromMatrix(t.LocalMatrix);

    public static Matrix3x2 FromMatrix(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>Maps <paramref name="p"/> back through <paramref name="m"/>; false when the map is degenerate (scale 0).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool TryInverse(Matrix3x2 m, Vector2 p, out Vector2 local)
    {
        var det = m.M11 * m.M22 - m.M12 * m.M21;
        if (MathF.Abs(det) < 1e-12f || !float.IsFinite(det))
        {
            local = default;
            return false;
        }
        float x = p.X - m.M31, y = p.Y - m.M32;
        local = new Vector2((x * m.M22 - y * m.M21) / det, (y * m.M11 - x * m.M12) / det);
        return true;
    }
}
