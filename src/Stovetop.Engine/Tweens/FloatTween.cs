namespace Stovetop.Engine.Tweens;

/// <summary>
/// A number from its start to an end value. Without a getter it is a plain value tween from a given start;
/// with clamping (fill amounts) every written value stays in [0, 1] even under an overshooting easing.
/// </summary>
internal sealed class FloatTween : Tween
{
    private readonly Func<float>? _getter;
    private readonly Action<float> _setter;
    private readonly float _end;
    private readonly bool _clamp01;
    private float _from, _to;

    public FloatTween(Func<float>? getter, Action<float> setter, float from, float end, float duration, bool clamp01)
        : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _from = from;
        _end = clamp01 ? Math.Clamp(end, 0f, 1f) : end;
        _clamp01 = clamp01;
    }

    protected override void Begin()
    {
        if (_getter != null) _from = _getter();
        _to = IsRelative ? _from + _end : _end;
        if (_clamp01) _to = Math.Clamp(_to, 0f, 1f);
    }

    protected override void ApplyEased(float eased)
    {
        var v = TweenMath.Lerp(_from, _to, eased);
        _setter(_clamp01 ? Math.Clamp(v, 0f, 1f) : v);
    }
}
