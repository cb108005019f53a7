/*
 * Turns each frame's pointer state into callbacks on one game object. Route first drops a target
 * that is gone, serves the wheel, then presses, drags or releases; Press picks the target through
 * HitTest, and Deliver calls the matching callback on its components. Target and the flags beside
 * it hold the gesture between frames, and Forget ends it. Hit tests share one scene snapshot,
 * which must be captured before HitUi or HitWorld reads it.
 */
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
    private readonly List<GameObject> _canvasRoots = new();
    private readonly Comparison<GameObject> _treeOrder = static (a, b) => TreeOrder.Compare(a.Transform, b.Transform);
    /// <summary>
    /// The scroll view that may still take over this press. Null for a world target, for a target
    /// that has its own ScrollRect, when none is found above, and once the handover has begun.
    /// </summary>
    private ScrollRect? _dragParent;
    private Vector2 _pressPosition;

    /// <summary>
    /// Kept in a field so that sorting does not create a new delegate on every hit test.
    /// </summary>
    private readonly Comparison<int> _topFirst;

    public PointerRouter(GameHost host)
    {
        _host = host;
        _topFirst = TopFirst;
    }

    public GameObject? Target { get; private set; }

    public bool TargetIsUi { get; private set; }

    public bool IsOverTarget { get; private set; }

    /// <summary>
    /// Expects one call per frame. A target destroyed or deactivated since the last frame is
    /// dropped first, so it gets no further drag or up. A press that hit nothing leaves Target
    /// null, so its held and release frames do nothing here.
    /// </summary>
    public void Route(PointerState s)
    {
        if (Target != null && (Target.IsDestroyed || !Target.ActiveInHierarchy)) Forget();
        if (s.Scroll != 0) Wheel(s);
        if (s.IsDown)
        {
            // A target still held when a new press arrives gets its up first, as a cancelled
            // release, so downs and ups stay paired.
            if (Target != null) Release(s, canceled: true);
            Press(s);
        }
        else if (Target != null && s.IsHeld) Drag(s);
        else if (Target != null) Release(s, canceled: s.Phase == TouchPhase.Canceled);
    }

    /// <summary>
    /// Captures the canvases anew on each call and leaves the gesture untouched, so it can be asked
    /// at any time. UI wins over the world: an element that is hit hides the colliders behind it
    /// even if nothing on it handles the pointer.
    /// </summary>
    public PointerHit? HitTest(Vector2 screen)
    {
        CaptureCanvases();
        return HitUi(screen) ?? HitWorld(screen);
    }

    // The UI as drawn, from the enabled canvases alone: the objects holding root canvases (no enabled
    // canvas above them), each once, in tree order.
    private void CaptureCanvases()
    {
        _canvasRoots.Clear();
        var canvases = CanvasRegistry.For(_host).Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var obj = canvases[i].GameObject;
            if (!_canvasRoots.Contains(obj) && !UnderEnabledCanvas(obj)) _canvasRoots.Add(obj);
        }
        if (_canvasRoots.Count > 1) _canvasRoots.Sort(_treeOrder);
        _scene.CaptureCanvases(_host, _canvasRoots);
    }

    /// <summary>
    /// Starts at the parent, so an object's own canvas does not count. A disabled canvas on the way
    /// up is passed over and the search goes on.
    /// </summary>
    private static bool UnderEnabledCanvas(GameObject obj)
    {
        for (var t = obj.Transform.Parent; t != null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Canvas { IsActiveAndEnabled: true }) return true;
        }
        return false;
    }

    /// <summary>
    /// All gesture state is set before the down callbacks run, because they can read it through
    /// PointerInput.
    /// </summary>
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
            // Set before the up is delivered, so that a handler asking whether the pointer is over
            // it reads false.
            IsOverTarget = false;
            Deliver(Kind.Up);
            if (Target == null || !scroll.IsActiveAndEnabled) return;
            Target = scroll.GameObject;
            IsOverTarget = true;
            // The scroll view gets its down on this frame and its first drag on the next held
            // frame.
            Deliver(Kind.Down);
            return;
        }
        Deliver(Kind.Drag);
    }

    /// <summary>
    /// The order matters: IsOverTarget must be current when the up callbacks read it, and Target
    /// must stay set until they have run.
    /// </summary>
    private void Release(PointerState s, bool canceled)
    {
        IsOverTarget = !canceled && IsOver(s.Position);
        Deliver(Kind.Up);
        Forget();
    }

    /// <summary>
    /// Leaves IsOverTarget as it was, so code running later in the release frame can still read it.
    /// </summary>
    private void Forget()
    {
        Target = null;
        TargetIsUi = false;
        _dragParent = null;
    }

    /// <summary>
    /// UI needs a full hit test, so an element covering the target makes this false. A world target
    /// is tested against its own enabled box colliders only, so it counts as under the pointer even
    /// when something else lies in front.
    /// </summary>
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

    /// <summary>
    /// Works with or without a press, and only over UI. The nearest active scroll view at or above
    /// the hit object takes all of it, with the sign turned: 2 notches at sensitivity 30 scroll by
    /// -60.
    /// </summary>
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
        // Callbacks may add or remove components, so the loop runs over a copy. For the same
        // reason the target and each component are checked again before every call.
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
            // Walked from the end, so the later node wins where two overlap.
            for (var i = batch.Nodes.Count - 1; i >= 0; i--)
            {
                var node = batch.Nodes[i];
                if (!node.Graphic.RaycastTarget || !node.Blocks) continue;
                if (node.Clipped && !node.Clip.Contains(p)) continue;
                // The point is taken back into the element's own space, so rotated or scaled
                // elements are tested by their true shape. A transform with no inverse cannot be
                // hit.
                if (!Affine2D.TryInverse(node.ToScreen, p, out var local) || !node.Graphic.Rect.Contains(local)) continue;
                return new PointerHit(HandlerOf(node.Graphic.GameObject, batch.Canvas), true, node.Graphic, null);
            }
        }
        return null;
    }

    /// <summary>
    /// A negative result puts a first. With a on an overlay canvas and b not, lx is 1 and ly is 0,
    /// so 0.CompareTo(1) gives -1. Depth is the one key where the smaller value comes first.
    /// </summary>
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

    /// <summary>
    /// The scroll view is checked before the canvas, so one sharing its object with a canvas is
    /// still found. A canvas ends the search, while a disabled scroll view does not.
    /// </summary>
    private static ScrollRect? ScrollParentOf(GameObject target)
    {
        for (var t = target.Transform.Parent; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<ScrollRect>() is { IsActiveAndEnabled: true } scroll) return scroll;
            if (t.GameObject.GetComponent<Canvas>() != null) break;
        }
        return null;
    }

    // Every enabled collider, straight from the registry. The rule is the one a walk in tree order would
    // give: highest sorting order, then nearest depth, then the later in the tree (the later collider of
    // one object) on a full tie; tree order is only worked out for such ties.
    private PointerHit? HitWorld(Vector2 screen)
    {
        var w = _scene.Camera.ScreenToWorld(screen, 0);
        var point = new Vector2(w.X, w.Y);
        var colliders = ColliderRegistry.For(_host);
        BoxCollider2D? best = null;
        int bestOrder = 0;
        float bestZ = 0;
        for (var i = 0; i < colliders.Count; i++)
        {
            var box = colliders[i];
            if (!box.OverlapPoint(point)) continue;
            var obj = box.GameObject;
            var order = SortingOrderOf(obj);
            var z = obj.Transform.Position.Z;
            // With A at order 2, z 0, then B at order 2, z -1, B replaces A; a later C at order 1,
            // z -5 loses, since depth counts only between equal orders.
            if (best == null || order > bestOrder
                || (order == bestOrder && (z < bestZ || (z == bestZ && LaterInTree(box, best)))))
            {
                best = box;
                bestOrder = order;
                bestZ = z;
            }
        }
        return best != null ? new PointerHit(best.GameObject, false, null, best) : null;
    }

    /// <summary>
    /// For two colliders of one object, whichever the component list reaches first is the earlier
    /// one, so meeting b first means a is later.
    /// </summary>
    private static bool LaterInTree(BoxCollider2D a, BoxCollider2D b)
    {
        if (a.GameObject != b.GameObject) return TreeOrder.Compare(a.Transform, b.Transform) > 0;
        var components = a.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] == a) return false;
            if (components[i] == b) return true;
        }
        return false;
    }

    /// <summary>The sorting order an object is drawn at: its own sprite's, else the first sprite under it, else 0.</summary>
    private static int SortingOrderOf(GameObject obj) =>
        (obj.GetComponent<SpriteRenderer>() ?? obj.GetComponentInChildren<SpriteRenderer>())?.SortingOrder ?? 0;

    /// <summary>
    /// Window pixels per reference pixel: a viewport 540 wide gives 0.5, so the drag threshold of
    /// 10 becomes 5 window pixels.
    /// </summary>
    private float ScreenPerReference() => GameView.For(_host).Viewport.Width / 1080f;
}
