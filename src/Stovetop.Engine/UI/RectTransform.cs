using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.UI;

/// <summary>
/// The transform of a UI element: a rectangle laid out in its parent's rectangle, in the canvas's
/// reference pixels (y up). The anchors are fractions of the parent rectangle (0, 0 its bottom-left,
/// 1, 1 its top-right); the element's size is the anchors' span of the parent plus
/// <see cref="SizeDelta"/>; <see cref="Pivot"/> is the point of the element (fractions of its own size)
/// that sits at <see cref="AnchoredPosition"/> from the anchor point.
/// <para>The local position stays what the transform stores: the pivot's position relative to the
/// parent's pivot, in the parent's units (reference pixels when scales are 1). So tweening local x or y
/// moves an element by reference pixels, and <see cref="AnchoredPosition"/> is derived from it.
/// Changing anchors, pivot or size keeps the anchored positions of this element and of everything under
/// it, as a layout engine does.</para>
/// <para>Loaders should set the layout in one go with <see cref="SetLayout"/> (or anchors, pivot and
/// size before the anchored position).</para>
/// </summary>
public class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100, 100);

    public Vector2 AnchorMin { get => _anchorMin; set => Relayout(() => _anchorMin = value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Relayout(() => _anchorMax = value); }

    public Vector2 Pivot { get => _pivot; set => Relayout(() => _pivot = value); }

    public Vector2 SizeDelta { get => _sizeDelta; set => Relayout(() => _sizeDelta = value); }

    /// <summary>The pivot's offset from the anchor point, in the parent's reference pixels.</summary>
    public Vector2 AnchoredPosition
    {
        get => new Vector2(LocalPosition.X, LocalPosition.Y) - AnchorPoint();
        set
        {
            var p = AnchorPoint() + value;
            LocalPosition = new Vector3(p.X, p.Y, LocalPosition.Z);
        }
    }

    /// <summary>The element's size in its own reference pixels.</summary>
    public Vector2 Size
    {
        get
        {
            var canvas = RootCanvasHere();
            if (canvas != null) return canvas.Size;
            return ParentRect().Size * (_anchorMax - _anchorMin) + _sizeDelta;
        }
    }

    /// <summary>The element's rectangle in its local space (the pivot at the origin).</summary>
    public UiRect Rect
    {
        get
        {
            var s = Size;
            var pivot = RootCanvasHere() != null ? new Vector2(0.5f, 0.5f) : _pivot;
            return new UiRect(-pivot.X * s.X, -pivot.Y * s.Y, s.X, s.Y);
        }
    }

    /// <summary>Sets the whole layout at once; the anchored position is applied last.</summary>
    public void SetLayout(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        Relayout(() =>
        {
            _anchorMin = anchorMin;
            _anchorMax = anchorMax;
            _pivot = pivot;
            _sizeDelta = sizeDelta;
        });
        AnchoredPosition = anchoredPosition;
    }

    public override void CopyLocalFrom(Transform other)
    {
        base.CopyLocalFrom(other);
        if (other is not RectTransform r) return;
        _anchorMin = r._anchorMin;
        _anchorMax = r._anchorMax;
        _pivot = r._pivot;
        _sizeDelta = r._sizeDelta;
    }

    /// <summary>
    /// The anchor reference point in the parent's local space: the anchors' rectangle in the parent,
    /// sampled at the pivot (just the anchor point when the anchors meet).
    /// </summary>
    private Vector2 AnchorPoint()
    {
        var parent = ParentRect();
        return parent.Min + parent.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
    }

    private UiRect ParentRect() => Parent is RectTransform p ? p.Rect : default;

    /// <summary>The canvas whose rectangle this is, when this element is a root canvas (its size is the canvas's).</summary>
    internal Canvas? RootCanvasHere()
    {
        var canvas = GameObject?.GetComponent<Canvas>();
        return canvas != null && canvas.IsRootCanvas ? canvas : null;
    }

    /// <summary>Applies a layout change and keeps the anchored positions of this element and its subtree.</summary>
    internal void Relayout(Action change)
    {
        var saved = new List<(RectTransform, Vector2)>();
        Collect(this, saved);
        change();
        foreach (var (rt, anchored) in saved) rt.AnchoredPosition = anchored;
    }

    private static void Collect(RectTransform rt, List<(RectTransform, Vector2)> into)
    {
        into.Add((rt, rt.AnchoredPosition));
        foreach (var child in rt.Children)
            if (child is RectTransform c) Collect(c, into);
    }
}
