using System.Numerics;

namespace Stovetop.Engine.Tweens;

/// <summary>
/// A hop (or several) to an end point. x and z move linearly to the end; y rises by the jump power and
/// falls back once per jump, each leg on the out-quad curve (the fall is the rise played backwards, so
/// it leaves the peak slowly and lands fast), plus the difference in end height eased out-quad. All three
/// run on the tween's eased progress, so the whole jump takes the tween's easing (the default out-quad
/// unless set).
/// </summary>
internal sealed class JumpTween : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3 _end;
    private readonly float _power;
    private readonly int _jumps;
    private Vector3 _from, _to;

    public JumpTween(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float power, int jumps, float duration)
        : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _end = end;
        _power = power;
        _jumps = Math.Max(jumps, 1);
    }

    protected override void Begin()
    {
        _from = _getter();
        _to = IsRelative ? _from + _end : _end;
    }

    protected override void ApplyEased(float eased)
    {
        var p = Math.Clamp(eased, 0f, 1f);
        var x = TweenMath.Lerp(_from.X, _to.X, eased);
        var z = TweenMath.Lerp(_from.Z, _to.Z, eased);
        var y = TweenMath.Lerp(_from.Y, _to.Y, Easing.OutQuadRaw(p)) + Hop(p);
        _setter(new Vector3(x, y, z));
    }

    /// <summary>Height above the straight climb at progress <paramref name="p"/>: rises on even legs, falls on odd.</summary>
    private float Hop(float p)
    {
        var legs = _jumps * 2;
        var s = p * legs;
        var leg = (int)s;
        var u = s - leg;
        if (leg >= legs)
        {
            leg = legs - 1;
            u = 1f;
        }
        var rise = (leg & 1) == 0 ? u : 1f - u;
        return _power * Easing.OutQuadRaw(rise);
    }
}
