namespace Stovetop.Engine.Rendering;

/// <summary>Where an item came from; the list is already in drawing order, this is for tools and tests.</summary>
public enum DrawLayer
{
    World,

    /// <summary>A canvas drawn in camera space: sorted among the world by its sorting order and plane distance.</summary>
    CameraCanvas,

    /// <summary>A screen overlay canvas: drawn after the whole world.</summary>
    OverlayCanvas,
}
