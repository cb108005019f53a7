using System.Runtime.CompilerServices;

namespace Stovetop.Engine.Tweens;

/// <summary>
/// The easing formulas. Progress is clamped to [0, 1] and both ends are exact (0 maps to 0, 1 to 1),
/// so a finished tween lands exactly on its end value whatever rounding the curve has in between.
/// </summary>
public static class Easing
{
    /// <summary>The overshoot of the back curves.</summary>
    public const float BackOvershoot = 1.70158f;

    public static float Evaluate(Ease ease, float t) => Curve(ease, t);

    /// <summary>The same as <see cref="Evaluate"/>, inlined into the tween pass.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static float Curve(Ease ease, float t)
    {
        if (!(t > 0f)) return 0f; // also maps NaN to the start
        if (t >= 1f) return 1f;
        return ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => t * t,
            Ease.OutQuad => -t * (t - 2f),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : -1f + (4f - 2f * t) * t,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InBack => t * t * ((BackOvershoot + 1f) * t - BackOvershoot),
            Ease.OutBack => OutBack(t),
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            _ => -t * (t - 2f),
        };
    }

    private static float OutBack(float t)
    {
        var u = t - 1f;
        return u * u * ((BackOvershoot + 1f) * u + BackOvershoot) + 1f;
    }

    internal static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d)
        {
            t -= 1.5f / d;
            return n * t * t + 0.75f;
        }
        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return n * t * t + 0.9375f;
        }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    /// <summary>The plain out-quad curve without clamping, for the legs of a jump.</summary>
    internal static float OutQuadRaw(float t) => -t * (t - 2f);
}
