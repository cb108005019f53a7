using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Rendering.Scratch;
using Stovetop.Game.Interaction;

namespace Stovetop.Game.Autoplay;

/// <summary>The world rectangle a rub covers, swept in a zig-zag the way a player scrubs.</summary>
internal readonly record struct SurfaceArea(Vector2 Min, Vector2 Max)
{
    private const float RowSeconds = 0.3f;
    private const int Rows = 4;

    /// <summary>The scratch surface's rectangle, else the collider's, else the sprite's, else a small square.</summary>
    public static SurfaceArea Of(GameObject surface)
    {
        var t = surface.Transform;
        if (surface.GetComponent<ScratchSurface>() is { } s) return Around(t, s.LocalRect.Min, s.LocalRect.Min + s.LocalRect.Size);
        if (surface.GetComponent<BoxCollider2D>() is { } box) return Around(t, box.Offset - box.Size / 2f, box.Offset + box.Size / 2f);
        if (surface.GetComponent<SpriteRenderer>()?.Sprite is { } sprite) return Around(t, sprite.LocalMin, sprite.LocalMax);
        var p = new Vector2(t.Position.X, t.Position.Y);
        return new SurfaceArea(p - new Vector2(0.5f), p + new Vector2(0.5f));
    }

    /// <summary>The point that does the brushing: the surface's tool, else the item's measuring point, else the item.</summary>
    public static GameObject BrushOf(GameObject surface, GameObject tool) =>
        surface.GetComponent<ScratchSurface>()?.Tool
        ?? tool.GetComponent<PositionHandler>()?.DistanceOjb?.GameObject
        ?? tool;

    /// <summary>Across and back along each row while slowly moving down and up the rows, a little inside the edges.</summary>
    public Vector2 Sweep(float seconds)
    {
        var inset = (Max - Min) * 0.1f;
        var min = Min + inset;
        var max = Max - inset;
        var across = Triangle(seconds / (2f * RowSeconds));
        var down = Triangle(seconds / (2f * Rows * RowSeconds));
        return new Vector2(min.X + (max.X - min.X) * across, max.Y - (max.Y - min.Y) * down);
    }

    private static float Triangle(float cycles)
    {
        var f = cycles - MathF.Floor(cycles);
        return f < 0.5f ? f * 2f : 2f - f * 2f;
    }

    private static SurfaceArea Around(Transform t, Vector2 localMin, Vector2 localMax)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var c in new[] { localMin, localMax, new Vector2(localMin.X, localMax.Y), new Vector2(localMax.X, localMin.Y) })
        {
            var w = t.TransformPoint(new Vector3(c, 0f));
            var p = new Vector2(w.X, w.Y);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return new SurfaceArea(min, max);
    }
}
