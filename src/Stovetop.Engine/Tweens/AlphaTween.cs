using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tweens;

/// <summary>
/// The alpha of a colour only. Red, green and blue are read back on every update rather than remembered,
/// so whatever else changes them meanwhile is kept. The alpha written stays in [0, 1].
/// </summary>
internal sealed class AlphaTween : Tween
{
    private readonly Func<Color> _getter;
    private readonly Action<Color> _setter;
    private readonly float _end;
    private float _from, _to;

    public AlphaTween(Func<Color> getter, Action<Color> setter, float alpha, float duration) : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _end = alpha;
    }

    protected override void Begin()
    {
        _from = _getter().A;
        _to = Math.Clamp(IsRelative ? _from + _end : _end, 0f, 1f);
    }

    protected override void ApplyEased(float eased)
    {
        var a = Math.Clamp(TweenMath.Lerp(_from, _to, eased), 0f, 1f);
        _setter(_getter() with { A = a });
    }
}
