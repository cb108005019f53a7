namespace Stovetop.Engine.Rendering;

/// <summary>How a world renderer is cut by the sprite masks whose sorting range holds it.</summary>
public enum SpriteMaskInteraction
{
    None,

    /// <summary>Visible only where at least one of those masks is.</summary>
    VisibleInsideMask,

    /// <summary>Visible only where none of those masks is.</summary>
    VisibleOutsideMask,
}
