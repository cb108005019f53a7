using System.Numerics;

namespace Stovetop.Engine.Tweens;

/// <summary>A Vector4 from its start (read when the tween starts, or given) to an end value.</summary>
internal sealed class Vector4Tween : Tween
{
    private readonly Func<Vector4>? _getter;
    private readonly Action<Vector4> _setter;
    private readonly Vector4 _end;
    private Vector4 _from, _to;

    public Vector4Tween(Func<Vector4>? getter, Action<Vector4> setter, Vector4 from, Vector4 end, float duration)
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
