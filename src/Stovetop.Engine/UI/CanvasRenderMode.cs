namespace Stovetop.Engine.UI;

public enum CanvasRenderMode
{
    /// <summary>Drawn over the whole world, in canvas sorting order.</summary>
    ScreenSpaceOverlay,

    /// <summary>Drawn as a plane <see cref="Canvas.PlaneDistance"/> in front of the camera, sorted among the world's renderers by its sorting order.</summary>
    ScreenSpaceCamera,
}
