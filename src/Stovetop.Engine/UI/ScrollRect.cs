using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;

namespace Stovetop.Engine.UI;

/// <summary>
/// A vertical scroll view: dragging moves <see cref="Content"/> up and down inside
/// <see cref="Viewport"/> (the scroll view's own rectangle when unset), what lies outside the viewport
/// is not drawn and cannot be pressed, and on release the content coasts and slows down. The content
/// is kept in range every frame: its top never below the viewport's top, its bottom never above the
/// viewport's bottom (a list shorter than the view stays at the top). Anything may also move the
/// content's local y (a tween that brings a card into view); the range still holds.
/// A press on a button in the list that turns into a drag is handed to the scroll view.
/// </summary>
public sealed class ScrollRect : Component
{
    public RectTransform? Content;

    public RectTransform? Viewport;

    public bool Inertia = true;

    /// <summary>The fraction of its speed the coasting content keeps after one second.</summary>
    public float DecelerationRate = 0.135f;

    /// <summary>Reference pixels moved per notch of the mouse wheel.</summary>
    public float ScrollSensitivity = 80f;

    public bool ClipContent = true;

    private float _lastPointerY;

    /// <summary>The content's speed in its parent's units per second (positive moves it up).</summary>
    public float Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>The viewport actually used.</summary>
    public RectTransform? EffectiveViewport => Viewport ?? Transform as RectTransform;

    /// <summary>The content local y that the range allows now, lowest first.</summary>
    public (float Min, float Max) ContentRange
    {
        get
        {
            var content = Content;
            var viewport = EffectiveViewport;
            if (content?.Parent == null || viewport == null) return (float.NegativeInfinity, float.PositiveInfinity);
            // The viewport's vertical extent in the space the content's local y lives in.
            var toParent = Affine2D.World(viewport) * Inverse(Affine2D.World(content.Parent));
            var vr = viewport.Rect;
            float a = Vector2.Transform(vr.Min, toParent).Y, b = Vector2.Transform(vr.Max, toParent).Y;
            float vMin = MathF.Min(a, b), vMax = MathF.Max(a, b);
            var cr = content.Rect;
            var sy = content.LocalScale.Y;
            float cMin = MathF.Min(cr.YMin * sy, cr.YMax * sy), cMax = MathF.Max(cr.YMin * sy, cr.YMax * sy);
            var low = vMax - cMax;
            var high = vMin - cMin;
            return high >= low ? (low, high) : (low, low);
        }
    }

    /// <summary>Moves the content by <paramref name="amount"/> of its parent's units (positive: up), within range.</summary>
    public void ScrollBy(float amount)
    {
        if (Content == null) return;
        Velocity = 0;
        SetContentY(Content.LocalPosition.Y + amount);
    }

    public override void OnPointerDown()
    {
        IsDragging = true;
        Velocity = 0;
        _lastPointerY = PointerY();
    }

    public override void OnPointerDrag()
    {
        if (!IsDragging || Content == null) return;
        var y = PointerY();
        var delta = y - _lastPointerY;
        _lastPointerY = y;
        var before = Content.LocalPosition.Y;
        SetContentY(before + delta);
        var dt = Host.Time.UnscaledDeltaTime;
        if (dt > 0) Velocity = Lerp(Velocity, (Content.LocalPosition.Y - before) / dt, MathF.Min(1, dt * 10f));
    }

    public override void OnPointerUp()
    {
        IsDragging = false;
        if (!Inertia) Velocity = 0;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Velocity = 0;
    }

    protected override void LateUpdate()
    {
        if (Content == null) return;
        var y = Content.LocalPosition.Y;
        if (!IsDragging && Inertia && Velocity != 0)
        {
            var dt = Host.Time.UnscaledDeltaTime;
            y += Velocity * dt;
            Velocity *= MathF.Pow(Math.Clamp(DecelerationRate, 0f, 1f), dt);
            if (MathF.Abs(Velocity) < 1f) Velocity = 0;
        }
        var (min, max) = ContentRange;
        if (y < min || y > max) Velocity = 0;
        SetContentY(y);
    }

    private void SetContentY(float y)
    {
        var (min, max) = ContentRange;
        y = Math.Clamp(y, min, max);
        var p = Content!.LocalPosition;
        if (p.Y != y) Content.LocalPosition = p with { Y = y };
    }

    /// <summary>The pointer's height in the content parent's units.</summary>
    private float PointerY()
    {
        var screen = Host.Input.Position;
        var canvas = RootCanvas();
        var parent = Content?.Parent;
        if (canvas == null || parent == null) return -screen.Y;
        var canvasPoint = canvas.ScreenToCanvas(screen);
        // Content parent's space relative to the canvas: its local units may be scaled from reference pixels.
        var toCanvas = Affine2D.World(parent) * Inverse(Affine2D.World(canvas.Transform));
        return Affine2D.TryInverse(toCanvas, canvasPoint, out var local) ? local.Y : canvasPoint.Y;
    }

    /// <summary>The root canvas above the scroll view: the one that maps the window to reference pixels.</summary>
    private Canvas? RootCanvas()
    {
        Canvas? root = null;
        for (var t = Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<Canvas>() is { } c) root = c;
        return root;
    }

    private static Matrix3x2 Inverse(Matrix3x2 m) => Matrix3x2.Invert(m, out var inv) ? inv : Matrix3x2.Identity;

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
