using System.Numerics;

namespace Stovetop.Engine.Tweens;

/// <summary>
/// A shake around the start value: a chain of straight segments between offsets in the x-y plane, each
/// segment on the tween's easing, the last one returning to the start value exactly. The offsets are
/// chosen when the tween is made (<see cref="ShakeTween.Build"/>); the start value is read when it starts.
/// </summary>
internal sealed class ShakeTween : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3[] _offsets;
    private readonly float[] _ends; // cumulative end of each segment as a fraction of the cycle
    private Vector3 _origin;
    private int _segment;

    public ShakeTween(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3[] offsets, float[] ends)
        : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _offsets = offsets;
        _ends = ends;
    }

    public int SegmentCount => _offsets.Length;

    internal ReadOnlySpan<Vector3> Offsets => _offsets;

    internal ReadOnlySpan<float> SegmentEnds => _ends;

    /// <summary>
    /// Chooses the segments: (int)(vibrato × duration) of them, at least 2. The first direction is random;
    /// each next one turns about 180° ± <paramref name="randomness"/> degrees. With
    /// <paramref name="fadeOut"/> the strength shrinks by an equal step per segment and segment i lasts in
    /// proportion to i + 1, so the shake calms down and slows towards the end.
    /// </summary>
    public static (Vector3[] Offsets, float[] Ends) Build(
        float duration, float strength, int vibrato, float randomness, bool fadeOut, Func<float> random01)
    {
        var count = (int)(vibrato * duration);
        if (count < 2) count = 2;
        randomness = Math.Clamp(randomness, 0f, 180f);

        var ends = new float[count];
        var sum = 0f;
        for (var i = 0; i < count; i++)
        {
            sum += fadeOut ? i + 1 : 1;
            ends[i] = sum;
        }
        for (var i = 0; i < count; i++) ends[i] /= sum;
        ends[count - 1] = 1f;

        var offsets = new Vector3[count]; // the last stays zero: back on the start value
        var magnitude = strength;
        var step = strength / count;
        var angle = random01() * 360f;
        for (var i = 0; i < count - 1; i++)
        {
            if (i > 0) angle = angle - 180f + (random01() * 2f - 1f) * randomness;
            var rad = angle * (MathF.PI / 180f);
            offsets[i] = new Vector3(MathF.Cos(rad) * magnitude, MathF.Sin(rad) * magnitude, 0f);
            if (fadeOut) magnitude -= step;
        }
        return (offsets, ends);
    }

    protected override void Begin()
    {
        _origin = _getter();
        _segment = 0;
    }

    protected override void ApplyProgress(float t)
    {
        // Progress moves a little each frame, so the segment is found from the last one.
        var i = _segment;
        while (i < _ends.Length - 1 && t > _ends[i]) i++;
        while (i > 0 && t <= _ends[i - 1]) i--;
        _segment = i;

        var start = i == 0 ? 0f : _ends[i - 1];
        var length = _ends[i] - start;
        var u = length > 0f ? Math.Clamp((t - start) / length, 0f, 1f) : 1f;
        var from = i == 0 ? Vector3.Zero : _offsets[i - 1];
        var offset = TweenMath.Lerp(from, _offsets[i], Easing.Evaluate(EaseType, u));
        _setter(_origin + offset);
    }

    protected override void ApplyEased(float eased) => ApplyProgress(eased);
}
