using System.Numerics;

namespace Stovetop.Engine.Tweens;

/// <summary>A Vector2 from its start (read when the tween starts, or given) to an end value.</summary>
internal sealed class Vector2Tween : Tween
{
    private readonly Func<Vector2>? _getter;
    private readonly Action<Vector2> _setter;
    private readonly Vector2 _end;
    private Vector2 _from, _to;

    public Vector2Tween(Func<Vector2>? getter, Action<Vector2> setter, Vector2 from, Vector2 end, float duration)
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
