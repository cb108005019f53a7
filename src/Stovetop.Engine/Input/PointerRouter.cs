using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;

namespace Stovetop.Engine.Input;

/// <summary>
/// Delivers one pointer's presses: hit test on the press frame only, then drag and release to the same
/// object. See <see cref="PointerInput"/> for the rules.
/// </summary>
internal sealed class PointerRouter
{
    private readonly GameHost _host;
    private readonly SceneSnapshot _scene = new();
    private readonly List<Component> _deliver = new();
    private readonly List<int> _canvasOrder = new();
    private ScrollRect? _dragParent;
    private Vector2 _pressPosition;

    private readonly Comparison<int> _topFirst;

    public PointerRouter(GameHost host)
    {
        _host = host;
        _topFirst = TopFirst;
    }

    public GameObject? Target { get; private set; }

    public bool TargetIsUi { get; private set; }

    public bool IsOverTarget { get; private set; }

    public void Route(PointerState s)
    {
        if (Target != null && (Target.IsDestroyed || !Target.ActiveInHierarchy)) Forget();
        if (s.Scroll != 0) Wheel(s);
        if (s.IsDown)
        {
            if (Target != null) Release(s, canceled: true);
            Press(s);
        }
        else if (Target != null && s.IsHeld) Drag(s);
        else if (Target != null) Release(s, canceled: s.Phase == TouchPhase.Canceled);
    }

    public PointerHit? HitTest(Vector2 screen)
    {
        _scene.Capture(_host, renderers: false, colliders: true);
        return HitUi(screen) ?? HitWorld(screen);
    }

    private void Press(PointerState s)
    {
        var hit = HitTest(s.Position);
        if (hit is not { } h) return;
        Target = h.Object;
        TargetIsUi = h.IsUi;
        IsOverTarget = true;
        _pressPosition = s.Position;
        _dragParent = h.IsUi && Target.GetComponent<ScrollRect>() == null ? ScrollParentOf(Target) : null;
        Deliver(Kind.Down);
    }

    private void Drag(PointerState s)
    {
        IsOverTarget = IsOver(s.Position);
        if (_dragParent != null && Vector2.Distance(s.Position, _pressPosition) > PointerInput.DragThreshold * ScreenPerReference())
        {
            // The press became a scroll: the button lets go without clicking and the list takes over.
            var scroll = _dragParent;
            _dragParent = null;
            IsOverTarget = false;
            Deliver(Kind.Up);
            if (Target == null || !scroll.IsActiveAndEnabled) return;
            Target = scroll.GameObject;
            IsOverTarget = true;
            Deliver(Kind.Down);
            return;
        }
        Deliver(Kind.Drag);
    }

    private void Release(PointerState s, bool canceled)
    {
        IsOverTarget = !canceled && IsOver(s.Position);
        Deliver(Kind.Up);
        Forget();
    }

    private void Forget()
    {
        Target = null;
        TargetIsUi = false;
        _dragParent = null;
    }

    private bool IsOver(Vector2 screen)
    {
        if (Target == null) return false;
        if (TargetIsUi) return HitTest(screen)?.Object == Target;
        var world = Camera2D.ViewOf(_host).ScreenToWorld(screen, 0);
        var components = Target.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is BoxCollider2D { IsActiveAndEnabled: true } box && box.OverlapPoint(new Vector2(world.X, world.Y))) return true;
        return false;
    }

    private void Wheel(PointerState s)
    {
        if (HitTest(s.Position) is not { IsUi: true } hit) return;
        for (var t = hit.Object.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<ScrollRect>() is { IsActiveAndEnabled: true } scroll)
            {
                scroll.ScrollBy(-s.Scroll * scroll.ScrollSensitivity);
                return;
            }
    }

    private enum Kind { Down, Drag, Up }

    private void Deliver(Kind kind)
    {
        var target = Target;
        if (target == null) return;
        _deliver.Clear();
        var components = target.Components;
        for (var i = 0; i < components.Count; i++) _deliver.Add(components[i]);
        foreach (var c in _deliver)
        {
            if (target.IsDestroyed || !target.ActiveInHierarchy) break;
            if (c.IsDestroyed || (TargetIsUi && !c.IsActiveAndEnabled)) continue;
            switch (kind)
            {
                case Kind.Down: _host.Safe(c, nameof(Component.OnPointerDown), c.OnPointerDown); break;
                case Kind.Drag: _host.Safe(c, nameof(Component.OnPointerDrag), c.OnPointerDrag); break;
                default: _host.Safe(c, nameof(Component.OnPointerUp), c.OnPointerUp); break;
            }
        }
    }

    // ---- hit tests over the snapshot ----

    private PointerHit? HitUi(Vector2 p)
    {
        _canvasOrder.Clear();
        for (var i = 0; i < _scene.CanvasCount; i++) _canvasOrder.Add(i);
        _canvasOrder.Sort(_topFirst);
        foreach (var index in _canvasOrder)
        {
            var batch = _scene.Canvas(index);
            for (var i = batch.Nodes.Count - 1; i >= 0; i--)
            {
                var node = batch.Nodes[i];
                if (!node.Graphic.RaycastTarget || !node.Blocks) continue;
                if (node.Clipped && !node.Clip.Contains(p)) continue;
                if (!Affine2D.TryInverse(node.ToScreen, p, out var local) || !node.Graphic.Rect.Contains(local)) continue;
                return new PointerHit(HandlerOf(node.Graphic.GameObject, batch.Canvas), true, node.Graphic, null);
            }
        }
        return null;
    }

    private int TopFirst(int a, int b)
    {
        CanvasBatch x = _scene.Canvas(a), y = _scene.Canvas(b);
        var lx = x.Layer == DrawLayer.OverlayCanvas ? 1 : 0;
        var ly = y.Layer == DrawLayer.OverlayCanvas ? 1 : 0;
        if (lx != ly) return ly.CompareTo(lx);
        if (x.Canvas.SortingOrder != y.Canvas.SortingOrder) return y.Canvas.SortingOrder.CompareTo(x.Canvas.SortingOrder);
        if (x.Depth != y.Depth) return x.Depth.CompareTo(y.Depth);
        return y.Tree.CompareTo(x.Tree);
    }

    /// <summary>The nearest object at or above the element, up to its canvas, that handles the pointer; else the element.</summary>
    private static GameObject HandlerOf(GameObject element, Canvas canvas)
    {
        for (var t = element.Transform; t != null; t = t.Parent)
        {
            if (PointerHandlers.AnyOn(t.GameObject)) return t.GameObject;
            if (t == canvas.Transform) break;
        }
        return element;
    }

    private static ScrollRect? ScrollParentOf(GameObject target)
    {
        for (var t = target.Transform.Parent; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<ScrollRect>() is { IsActiveAndEnabled: true } scroll) return scroll;
            if (t.GameObject.GetComponent<Canvas>() != null) break;
        }
        return null;
    }

    private PointerHit? HitWorld(Vector2 screen)
    {
        var w = _scene.Camera.ScreenToWorld(screen, 0);
        var point = new Vector2(w.X, w.Y);
        ColliderEntry? best = null;
        int bestOrder = 0;
        float bestZ = 0;
        foreach (var entry in _scene.Colliders)
        {
            if (!entry.Collider.OverlapPoint(point)) continue;
            var obj = entry.Collider.GameObject;
            var order = SortingOrderOf(obj);
            var z = obj.Transform.Position.Z;
            // Later entries are later in the tree, so ties go to them.
            if (best == null || order > bestOrder || (order == bestOrder && z <= bestZ))
            {
                best = entry;
                bestOrder = order;
                bestZ = z;
            }
        }
        return best is { } b ? new PointerHit(b.Collider.GameObject, false, null, b.Collider) : null;
    }

    /// <summary>The sorting order an object is drawn at: its own sprite's, else the first sprite under it, else 0.</summary>
    private static int SortingOrderOf(GameObject obj) =>
        (obj.GetComponent<SpriteRenderer>() ?? obj.GetComponentInChildren<SpriteRenderer>())?.SortingOrder ?? 0;

    private float ScreenPerReference() => GameView.For(_host).Viewport.Width / 1080f;
}
