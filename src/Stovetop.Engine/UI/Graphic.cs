using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Engine.UI;

/// <summary>
/// A visible UI element under a canvas: drawn in tree order within its canvas (later on top), over its
/// <see cref="RectTransform"/>'s rectangle. With <see cref="RaycastTarget"/> it takes the pointer, and
/// then it blocks whatever is under it, the world included, even where it is transparent.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color = Color.White;

    public bool RaycastTarget = true;

    /// <summary>Multiplies <see cref="Color"/> when drawn; buttons use it for their pressed and disabled tints.</summary>
    [NonSerialized] public Color Tint = Color.White;

    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>The rectangle drawn over, in local reference pixels (100 × 100 about the origin without a rect transform).</summary>
    public UiRect Rect => RectTransform?.Rect ?? new UiRect(-50, -50, 100, 100);

    /// <summary>The colour the element is drawn with (its colour times its tint).</summary>
    public Color DrawColor => new(Color.R * Tint.R, Color.G * Tint.G, Color.B * Tint.B, Color.A * Tint.A);

    /// <summary>Writes the element's geometry in its local space (the list maps local reference pixels to the window).</summary>
    protected internal abstract void Draw(DrawList list);
}
