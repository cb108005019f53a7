using System.Numerics;

namespace Stovetop.Engine.Tweens;

/// <summary>A Vector3 from its start (read when the tween starts, or given) to an end value.</summary>
internal sealed class Vector3Tween : Tween
{
    private readonly Func<Vector3>? _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3 _end;
    private Vector3 _from, _to;

    public Vector3Tween(Func<Vector3>? getter, Action<Vector3> setter, Vector3 from, Vector3 end, float duration)
        : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _from = from;
        _end = end;
    }

    protected override void Begin()
    {
        if (_getter != null) _from = _getter();
        _to = IsRelative ? _from + _end : _end;
    }

    protected override void ApplyEased(float eased) => _setter(TweenMath.Lerp(_from, _to, eased));
}
