using Stovetop.Engine.Core;

namespace Stovetop.Engine.Rendering;

/// <summary>
/// One thing to draw, in drawing order (earlier items are underneath later ones). All geometry is
/// already in window pixels; the backend never needs a transform, a pivot or a camera.
/// <list type="bullet">
/// <item><see cref="DrawKind.Mesh"/>: draw vertices [<see cref="VertexStart"/>, +<see cref="VertexCount"/>)
/// of <see cref="DrawList.Vertices"/> as a triangle list (three per triangle, winding arbitrary: cull
/// nothing), sampling <see cref="Sprite"/> (flat vertex colour when null), with alpha blending.
/// With <see cref="WrapTexture"/> the coordinates may leave 0..1 and the texture repeats.</item>
/// <item><see cref="DrawKind.Text"/>: draw <see cref="DrawList.Texts"/>[<see cref="TextIndex"/>].</item>
/// </list>
/// <see cref="PixelsPerUnit"/> says how big the sprite appears: window pixels per world unit of the
/// sprite (a unit is 100 source pixels), so the backend can rasterize the SVG at the density it is shown at.
/// When <see cref="Mask"/> is not None, the item is cut by the union of the masks of group
/// <see cref="MaskGroup"/>: kept inside them (VisibleInsideMask) or outside them (VisibleOutsideMask).
/// When <see cref="Clipped"/>, nothing outside <see cref="Clip"/> is drawn (a scissor rectangle).
/// </summary>
public readonly record struct DrawItem
{
    public DrawKind Kind { get; init; }
    public Sprite? Sprite { get; init; }
    public int VertexStart { get; init; }
    public int VertexCount { get; init; }
    public bool WrapTexture { get; init; }
    public float PixelsPerUnit { get; init; }
    public int TextIndex { get; init; }
    public SpriteMaskInteraction Mask { get; init; }
    public int MaskGroup { get; init; }
    public bool Clipped { get; init; }
    public ScreenRect Clip { get; init; }

    /// <summary>The sorting order the item was sorted by (a canvas's for UI).</summary>
    public int SortingOrder { get; init; }

    /// <summary>World z the item was sorted by (larger is farther; drawn first).</summary>
    public float Depth { get; init; }

    public DrawLayer Layer { get; init; }

    /// <summary>The component that produced the item.</summary>
    public Component Source { get; init; }
}
