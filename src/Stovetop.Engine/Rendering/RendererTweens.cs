using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Engine.Rendering;

/// <summary>Tween shortcuts on sprites; each tween is owned by the renderer (destroying it kills the tween quietly).</summary>
public static class RendererTweens
{
    /// <summary>Changes only the alpha of the sprite's colour.</summary>
    public static Tween FadeTo(this SpriteRenderer r, float alpha, float duration) =>
        TweenRunner.Of(r).FadeTo(r, () => r.Color, c => r.Color = c, alpha, duration);

    public static Tween ColorTo(this SpriteRenderer r, Color color, float duration) =>
        TweenRunner.Of(r).ColorTo(r, () => r.Color, c => r.Color = c, color, duration);
}
