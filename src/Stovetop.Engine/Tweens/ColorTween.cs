/*
 * Blends all four channels from a start colour, read once in Begin, to a fixed end, so changes
 * made to the colour elsewhere meanwhile are overwritten on the next update.
 */
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tweens;

/// <summary>A colour from its start to an end colour, alpha included.</summary>
internal sealed class ColorTween : Tween
{
    private readonly Func<Color> _getter;
    private readonly Action<Color> _setter;
    /// <summary>
    /// Used as an absolute colour, even when IsRelative is set.
    /// </summary>
    private readonly Color _end;
    private Color _from;

    public ColorTween(Func<Color> getter, Action<Color> setter, Color end, float duration) : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _end = end;
    }

    protected override void Begin() => _from = _getter();

    /// <summary>
    /// Eased is passed on unclamped, and OutBack takes it above 1 before settling.
    /// </summary>
    protected override void ApplyEased(float eased) => _setter(new Color(
        TweenMath.Lerp(_from.R, _end.R, eased),
        TweenMath.Lerp(_from.G, _end.G, eased),
        TweenMath.Lerp(_from.B, _end.B, eased),
        TweenMath.Lerp(_from.A, _end.A, eased)));
}
