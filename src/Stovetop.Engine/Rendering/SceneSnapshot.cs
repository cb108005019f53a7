using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.UI;

namespace Stovetop.Engine.Rendering;

/// <summary>
/// One walk over a host's active live objects, depth first, the active scene before the kept objects
/// (tree order): the world renderers and masks, and the root canvases with their UI elements already
/// placed in window pixels. Drawing and pointer routing both read the UI through this, so what is
/// pressed is exactly what is seen; the pointer walks only the canvases' trees. Reused from frame to
/// frame without allocating.
/// </summary>
internal sealed class SceneSnapshot
{
    public readonly List<RenderEntry> Entries = new(256);
    public readonly List<SpriteMask> Masks = new();
    private readonly List<CanvasBatch> _canvasPool = new();
    private int _canvasCount;
    private int _tree;
    private bool _wantRenderers;

    public CameraView Camera { get; private set; }

    public int CanvasCount => _canvasCount;

    public CanvasBatch Canvas(int i) => _canvasPool[i];

    /// <summary>The whole scene: renderers, masks and canvases.</summary>
    public void Capture(GameHost host)
    {
        Begin(host, renderers: true);
        var none = new UiContext { Canvas = -1 };
        var roots = host.Scenes.ActiveScene.Roots;
        for (var i = 0; i < roots.Count; i++) Visit(roots[i], none);
        roots = host.Scenes.Persistent.Roots;
        for (var i = 0; i < roots.Count; i++) Visit(roots[i], none);
    }

    /// <summary>
    /// Only the canvases, from the objects that hold root canvases (in tree order): the same batches the
    /// whole walk makes, as nothing above a root canvas shapes its UI.
    /// </summary>
    public void CaptureCanvases(GameHost host, List<GameObject> canvasRoots)
    {
        Begin(host, renderers: false);
        var none = new UiContext { Canvas = -1 };
        for (var i = 0; i < canvasRoots.Count; i++) Visit(canvasRoots[i], none);
    }

    private void Begin(GameHost host, bool renderers)
    {
        Entries.Clear();
        Masks.Clear();
        _canvasCount = 0;
        _tree = 0;
        _wantRenderers = renderers;
        Camera = Camera2D.ViewOf(host);
    }

    private void Visit(GameObject obj, UiContext ctx)
    {
        if (!obj.ActiveInHierarchy) return;
        var tree = _tree++;
        var components = obj.Components;
        if (ctx.Canvas >= 0) ctx.ToScreen = Affine2D.Local(obj.Transform) * ctx.ToScreen;

        // First what this object does to its subtree: a canvas, a group, a scroll view's clip.
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            switch (c)
            {
                case Canvas canvas when ctx.Canvas < 0:
                    ctx = BeginCanvas(canvas, tree);
                    break;
                case CanvasGroup group when ctx.Canvas >= 0:
                    ctx.Alpha *= group.Alpha;
                    ctx.Blocks &= group.BlocksRaycasts;
                    break;
                case ScrollRect scroll when ctx.Canvas >= 0 && scroll.ClipContent:
                    if (scroll.Viewport == null || scroll.Viewport == obj.Transform) ClipTo(ref ctx, obj.Transform);
                    else ctx.PendingViewport = scroll.Viewport;
                    break;
            }
        }
        if (ctx.PendingViewport == obj.Transform)
        {
            ClipTo(ref ctx, obj.Transform);
            ctx.PendingViewport = null;
        }

        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            switch (c)
            {
                case Graphic g when ctx.Canvas >= 0:
                    _canvasPool[ctx.Canvas].Nodes.Add(new UiNode(g, ctx.ToScreen, ctx.Alpha, ctx.Blocks, ctx.Clipped, ctx.Clip));
                    break;
                case Renderer r when _wantRenderers:
                    Entries.Add(new RenderEntry(DrawLayer.World, r.SortingOrder, r.SortingDepth, tree, r, -1));
                    break;
                case SpriteMask m when _wantRenderers:
                    Masks.Add(m);
                    break;
            }
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i].GameObject, ctx);
    }

    private UiContext BeginCanvas(Canvas canvas, int tree)
    {
        canvas.Refresh();
        if (_canvasCount == _canvasPool.Count) _canvasPool.Add(new CanvasBatch());
        var index = _canvasCount++;
        var batch = _canvasPool[index];
        batch.Canvas = canvas;
        batch.Tree = tree;
        batch.Nodes.Clear();
        var overlay = canvas.RenderMode == CanvasRenderMode.ScreenSpaceOverlay;
        batch.Layer = overlay ? DrawLayer.OverlayCanvas : DrawLayer.CameraCanvas;
        var camera = canvas.WorldCamera is { IsActiveAndEnabled: true } own ? own.View : Camera;
        batch.Depth = overlay ? 0 : camera.Position.Z + canvas.PlaneDistance;
        Entries.Add(new RenderEntry(batch.Layer, canvas.SortingOrder, batch.Depth, tree, null, index));
        return new UiContext { Canvas = index, ToScreen = canvas.CanvasToScreen, Alpha = 1, Blocks = true };
    }

    private static void ClipTo(ref UiContext ctx, Transform t)
    {
        var r = t is RectTransform rt ? rt.Rect : new UiRect(-50, -50, 100, 100);
        var m = ctx.ToScreen;
        var box = ScreenRect.Around(Vector2.Transform(r.Min, m), Vector2.Transform(r.Max, m),
            Vector2.Transform(new Vector2(r.XMin, r.YMax), m), Vector2.Transform(new Vector2(r.XMax, r.YMin), m));
        ctx.Clip = ctx.Clipped ? ctx.Clip.Intersect(box) : box;
        ctx.Clipped = true;
    }

    private struct UiContext
    {
        public int Canvas;
        public Matrix3x2 ToScreen;
        public float Alpha;
        public bool Blocks;
        public bool Clipped;
        public ScreenRect Clip;
        public Transform? PendingViewport;
    }
}
