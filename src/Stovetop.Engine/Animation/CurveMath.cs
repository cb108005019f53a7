using System.Numerics;

namespace Stovetop.Engine.Animation;

/// <summary>Key lookup and the curves between keys, per channel.</summary>
internal static class CurveMath
{
    /// <summary>The index of the last key at or before <paramref name="time"/> (keys sorted, time inside them).</summary>
    public static int Segment<T>(T[] keys, float time, Func<T, float> timeOf)
    {
        int lo = 0, hi = keys.Length - 1;
        while (lo < hi)
        {
            var mid = (lo + hi + 1) >> 1;
            if (timeOf(keys[mid]) <= time) lo = mid; else hi = mid - 1;
        }
        return lo;
    }

    /// <summary>
    /// Automatic tangents: zero at the ends and at peaks and dips, else the slope between the
    /// neighbours clamped to three times the smaller adjacent slope (Fritsch–Carlson), which keeps a
    /// monotone run of keys monotone, so a fill or a fade never overshoots its keys.
    /// </summary>
    public static Vector4[] AutoTangents(Keyframe[] keys)
    {
        var tangents = new Vector4[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
        {
            var m = new Vector4();
            for (var c = 0; c < 4; c++)
            {
                float p0 = keys[i - 1].Value[c], p1 = keys[i].Value[c], p2 = keys[i + 1].Value[c];
                var d0 = (p1 - p0) / (keys[i].Time - keys[i - 1].Time);
                var d1 = (p2 - p1) / (keys[i + 1].Time - keys[i].Time);
                if (d0 * d1 <= 0) continue;
                var slope = (p2 - p0) / (keys[i + 1].Time - keys[i - 1].Time);
                var limit = 3f * MathF.Min(MathF.Abs(d0), MathF.Abs(d1));
                m[c] = MathF.Sign(slope) * MathF.Min(MathF.Abs(slope), limit);
            }
            tangents[i] = m;
        }
        return tangents;
    }

    public static Vector4 Hermite(Keyframe a, Keyframe b, Vector4 ta, Vector4 tb, float time)
    {
        var h = b.Time - a.Time;
        var s = (time - a.Time) / h;
        float s2 = s * s, s3 = s2 * s;
        var h00 = 2 * s3 - 3 * s2 + 1;
        var h10 = s3 - 2 * s2 + s;
        var h01 = -2 * s3 + 3 * s2;
        var h11 = s3 - s2;
        return h00 * a.Value + h10 * h * ta + h01 * b.Value + h11 * h * tb;
    }
}
