using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Engine.UI;

/// <summary>Tween shortcuts on UI elements; each tween is owned by the element (destroying it kills the tween quietly).</summary>
public static class UiTweens
{
    /// <summary>Changes only the alpha of the element's colour.</summary>
    public static Tween FadeTo(this Graphic g, float alpha, float duration) =>
        TweenRunner.Of(g).FadeTo(g, () => g.Color, c => g.Color = c, alpha, duration);

    public static Tween ColorTo(this Graphic g, Color color, float duration) =>
        TweenRunner.Of(g).ColorTo(g, () => g.Color, c => g.Color = c, color, duration);

    /// <summary>The fill of a filled image, clamped to [0, 1] like the fill amount itself.</summary>
    public static Tween FillTo(this Image image, float amount, float duration) =>
        TweenRunner.Of(image).FillTo(image, () => image.FillAmount, v => image.FillAmount = v, amount, duration);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        TweenRunner.Of(group).To(group, () => group.Alpha, v => group.Alpha = v, alpha, duration);
}
