using System.Numerics;

namespace Stovetop.Engine.Tweens;

/// <summary>
/// Interpolation written so that progress 0 gives exactly the start and 1 exactly the end
/// (a + (b − a)·t can miss the end by a rounding step, and game code compares end values).
/// </summary>
internal static class TweenMath
{
    public static float Lerp(float a, float b, float t) => a * (1f - t) + b * t;

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a * (1f - t) + b * t;

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a * (1f - t) + b * t;

    public static Vector4 Lerp(Vector4 a, Vector4 b, float t) => a * (1f - t) + b * t;

    /// <summary>The signed shortest turn from <paramref name="from"/> to <paramref name="to"/>, in (−180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        var d = (to - from) % 360f;
        if (d > 180f) d -= 360f;
        else if (d <= -180f) d += 360f;
        return d;
    }
}
