namespace Stovetop.Engine.Tweens;

/// <summary>
/// An angle in degrees about the screen axis. In <see cref="RotateMode.Fast"/> it turns along the shortest
/// arc and lands exactly on the target angle as given (0° to 359° turns through −1° and ends on 359°).
/// </summary>
internal sealed class RotationTween : Tween
{
    private readonly Func<float> _getter;
    private readonly Action<float> _setter;
    private readonly float _target;
    private readonly RotateMode _mode;
    private float _from, _to, _delta;

    public RotationTween(Func<float> getter, Action<float> setter, float target, float duration, RotateMode mode)
        : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _target = target;
        _mode = mode;
    }

    protected override void Begin()
    {
        _from = _getter();
        // A relative turn is taken literally: "by 360" makes a full turn in either mode.
        _to = IsRelative ? _from + _target : _target;
        _delta = _mode == RotateMode.Fast && !IsRelative ? TweenMath.DeltaAngle(_from, _to) : _to - _from;
    }

    protected override void ApplyEased(float eased)
    {
        if (eased == 1f) _setter(_to);
        else if (eased == 0f) _setter(_from);
        else _setter(_from + _delta * eased);
    }
}
