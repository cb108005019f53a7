using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Engine.UI;

/// <summary>
/// The root of a UI tree. Its children are laid out in reference pixels of a
/// <see cref="ReferenceResolution"/> (1080 × 1920) canvas scaled to the game view: the scale is the
/// one that keeps the whole reference inside the view (match width or height, whichever is smaller), so
/// in the letterboxed 9:16 view the canvas is exactly the reference size. Canvas space has its origin at
/// the canvas centre, y up.
/// <para>A canvas is a root canvas when no canvas is above it; only root canvases draw and take the
/// pointer (a canvas under another one is part of it). A root canvas anywhere in the tree, even under a
/// level's world objects, covers the game view. Its own transform is kept in step with the camera, so
/// UI objects have world positions on the canvas plane that match what is seen.</para>
/// </summary>
public sealed class Canvas : Component
{
    public CanvasRenderMode RenderMode = CanvasRenderMode.ScreenSpaceOverlay;

    /// <summary>The camera of a camera-space canvas; the main camera when unset.</summary>
    public Camera2D? WorldCamera;

    /// <summary>How far in front of the camera a camera-space canvas is (its depth among the world's renderers).</summary>
    public float PlaneDistance = 100f;

    public int SortingOrder;

    public Vector2 ReferenceResolution = new(1080, 1920);

    private Vector2 _size;
    private float _scale = 1f;
    private ScreenRect _viewport;

    /// <summary>The canvas size in reference pixels (the reference itself in a 9:16 view).</summary>
    public Vector2 Size => _size == Vector2.Zero ? ReferenceResolution : _size;

    /// <summary>Window pixels per reference pixel.</summary>
    public float ScaleFactor => _scale;

    /// <summary>True when no canvas is above this one.</summary>
    public bool IsRootCanvas
    {
        get
        {
            for (var t = Transform.Parent; t != null; t = t.Parent)
                if (t.GameObject.GetComponent<Canvas>() != null) return false;
            return true;
        }
    }

    /// <summary>Canvas space (reference pixels, origin at the centre, y up) to window pixels.</summary>
    public Matrix3x2 CanvasToScreen
    {
        get
        {
            var c = _viewport.Center;
            return new Matrix3x2(_scale, 0, 0, -_scale, c.X, c.Y);
        }
    }

    public Vector2 ScreenToCanvas(Vector2 screenPx)
    {
        var c = _viewport.Center;
        return new Vector2((screenPx.X - c.X) / _scale, -(screenPx.Y - c.Y) / _scale);
    }

    public Vector2 CanvasToScreenPoint(Vector2 canvasPoint) => Vector2.Transform(canvasPoint, CanvasToScreen);

    protected override void Awake() => Refresh();

    protected override void OnEnable() => CanvasRegistry.For(Host).Add(this);

    protected override void OnDisable() => CanvasRegistry.For(Host).Remove(this);

    /// <summary>Fits the canvas to the host's game view and places it on its plane in front of the camera.</summary>
    public void Refresh()
    {
        var host = GameObject.Host;
        if (host == null) return;
        var view = GameView.For(host).Viewport;
        var reference = Vector2.Max(ReferenceResolution, Vector2.One);
        var scale = MathF.Min(view.Width / reference.X, view.Height / reference.Y);
        var size = new Vector2(view.Width / scale, view.Height / scale);
        _viewport = view;
        _scale = scale;
        if (size != _size) Resize(size);
        if (!IsRootCanvas) return;
        var camera = (WorldCamera != null && WorldCamera.IsActiveAndEnabled ? WorldCamera.View : Camera2D.ViewOf(host));
        PlaceOnPlane(camera);
    }

    // Apart from Refresh so the per-frame path does not allocate the closure.
    private void Resize(Vector2 size)
    {
        if (Transform is RectTransform rt) rt.Relayout(() => _size = size);
        else _size = size;
    }

    private void PlaceOnPlane(CameraView camera)
    {
        var unitsPerReferencePixel = _scale / camera.PixelsPerUnit;
        var position = camera.Position + new Vector3(0, 0, PlaneDistance);
        if (Vector3.DistanceSquared(Transform.Position, position) > 1e-8f) Transform.Position = position;
        if (MathF.Abs(Transform.Rotation) > 1e-4f) Transform.Rotation = 0;
        var parentScale = Transform.Parent?.LossyScale ?? Vector3.One;
        var local = new Vector3(Div(unitsPerReferencePixel, parentScale.X), Div(unitsPerReferencePixel, parentScale.Y), 1);
        if (Vector3.DistanceSquared(Transform.LocalScale, local) > 1e-14f) Transform.LocalScale = local;
    }

    private static float Div(float a, float b) => b == 0 ? a : a / b;
}
