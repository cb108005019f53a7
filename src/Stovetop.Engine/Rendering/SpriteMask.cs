using Stovetop.Engine.Core;

namespace Stovetop.Engine.Rendering;

/// <summary>
/// A sprite-shaped region that cuts world renderers whose <see cref="Renderer.MaskInteraction"/> asks for
/// it. It is invisible itself and acts on renderers anywhere in the scene (not only its children):
/// every renderer when <see cref="IsCustomRangeActive"/> is off, otherwise those whose sorting order o
/// has <see cref="BackSortingOrder"/> &lt; o ≤ <see cref="FrontSortingOrder"/>. Texels with alpha at
/// or below <see cref="AlphaCutoff"/> are outside the region.
/// </summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite;

    public float AlphaCutoff = 0.2f;

    public bool IsCustomRangeActive;

    public int FrontSortingOrder;

    public int BackSortingOrder;

    public bool Affects(int sortingOrder) =>
        !IsCustomRangeActive || (sortingOrder > BackSortingOrder && sortingOrder <= FrontSortingOrder);
}
