using Stovetop.Engine.Core;

namespace Stovetop.Engine.Rendering;

/// <summary>
/// Turns a host's scene into a <see cref="DrawList"/> after each frame, so the backend draws without
/// knowing any component. Order: world renderers and camera-space canvases together, by sorting order
/// (a canvas's for the canvas), then depth (world z, farther first), then tree order; then the screen
/// overlay canvases by sorting order and tree order. Within a canvas, elements draw in tree order.
/// A renderer that only shows inside masks while no mask covers its order is left out; one that only
/// shows outside masks while none covers it is drawn plainly, so the backend only sees real masking.
/// </summary>
public sealed class RenderQueue
{
    private static readonly Comparison<RenderEntry> Order = Compare;
    private readonly SceneSnapshot _scene = new();
    private readonly DrawList _list = new();
    private readonly Dictionary<int, int> _groupByOrder = new();
    private readonly List<int> _members = new();
    private readonly HashSet<Component> _failed = new(ReferenceEqualityComparer.Instance);

    /// <summary>Walks <paramref name="host"/>'s active objects and returns this frame's list (reused by the next call).</summary>
    public DrawList Build(GameHost host)
    {
        var list = _list;
        list.Clear();
        _groupByOrder.Clear();
        _scene.Capture(host);
        var camera = _scene.Camera;
        list.Camera = camera;
        list.Viewport = camera.Viewport;
        list.Background = Camera2D.Main(host)?.BackgroundColor ?? Color.FromHex("#fde9cf");
        var world = camera.WorldToScreenMatrix;

        list.ToScreen = world;
        foreach (var mask in _scene.Masks)
            if (mask.Sprite != null) list.AddMask(mask.Sprite, Affine2D.World(mask.Transform), mask.AlphaCutoff, mask);

        _scene.Entries.Sort(Order);
        foreach (var entry in _scene.Entries)
        {
            if (entry.Renderer is { } r) DrawRenderer(host, list, r, entry, world);
            else DrawCanvas(host, list, _scene.Canvas(entry.Canvas));
        }
        return list;
    }

    private void DrawRenderer(GameHost host, DrawList list, Renderer r, RenderEntry entry, System.Numerics.Matrix3x2 world)
    {
        var interaction = r.MaskInteraction;
        var group = -1;
        if (interaction != SpriteMaskInteraction.None)
        {
            group = MaskGroupFor(list, entry.Order);
            if (group < 0)
            {
                if (interaction == SpriteMaskInteraction.VisibleInsideMask) return;
                interaction = SpriteMaskInteraction.None;
            }
        }
        list.SetSource(r, DrawLayer.World, entry.Order, entry.Depth, interaction, group, false, default);
        list.ToScreen = world;
        list.Tint = Color.White;
        try
        {
            r.Draw(list);
        }
        catch (Exception e)
        {
            Failed(host, list, r, e);
        }
    }

    private void DrawCanvas(GameHost host, DrawList list, CanvasBatch batch)
    {
        foreach (var node in batch.Nodes)
        {
            list.SetSource(node.Graphic, batch.Layer, batch.Canvas.SortingOrder, batch.Depth, SpriteMaskInteraction.None, -1,
                node.Clipped, node.Clip);
            list.ToScreen = node.ToScreen;
            list.Tint = new Color(1, 1, 1, node.Alpha);
            try
            {
                node.Graphic.Draw(list);
            }
            catch (Exception e)
            {
                Failed(host, list, node.Graphic, e);
            }
        }
    }

    /// <summary>The group of masks that act on sorting order <paramref name="order"/>, or −1 when none does.</summary>
    private int MaskGroupFor(DrawList list, int order)
    {
        if (_groupByOrder.TryGetValue(order, out var known)) return known;
        _members.Clear();
        for (var i = 0; i < list.Masks.Count; i++)
            if (((SpriteMask)list.Masks[i].Source).Affects(order)) _members.Add(i);
        var group = _members.Count == 0 ? -1 : list.AddMaskGroup(_members);
        _groupByOrder[order] = group;
        return group;
    }

    /// <summary>A renderer that fails is skipped for the frame and logged once; the rest of the frame is still drawn.</summary>
    private void Failed(GameHost host, DrawList list, Component source, Exception e)
    {
        list.AbortMesh();
        if (_failed.Add(source))
            host.Log.Error($"Drawing {source.GetType().Name} on '{source.Transform.Path}' failed: {e}");
    }

    private static int Compare(RenderEntry a, RenderEntry b)
    {
        var la = a.Layer == DrawLayer.OverlayCanvas ? 1 : 0;
        var lb = b.Layer == DrawLayer.OverlayCanvas ? 1 : 0;
        if (la != lb) return la.CompareTo(lb);
        if (a.Order != b.Order) return a.Order.CompareTo(b.Order);
        if (a.Depth != b.Depth) return b.Depth.CompareTo(a.Depth);
        return a.Tree.CompareTo(b.Tree);
    }
}
