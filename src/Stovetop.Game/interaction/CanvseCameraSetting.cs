using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Interaction;

/// <summary>Puts a canvas in front of the main camera, so world effects can be drawn over its panels.</summary>
public class CanvseCameraSetting : Component
{
    [NonSerialized] public Camera2D? camera;
    public Canvas? canvas;

    protected override void Start()
    {
        camera = Camera2D.Main(Host);
        if (canvas == null || camera == null) return;
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
    }
}
