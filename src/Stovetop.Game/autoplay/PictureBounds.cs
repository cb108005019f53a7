using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Autoplay;

/// <summary>What a player sees of an object: the box around the pictures drawn by it and its shown children.</summary>
internal static class PictureBounds
{
    /// <summary>The world box of the visible sprites under <paramref name="obj"/>, leaving out <paramref name="except"/>'s; null when nothing shows.</summary>
    public static (Vector2 Min, Vector2 Max)? Of(GameObject obj, GameObject? except = null)
    {
        if (!obj.ActiveInHierarchy) return null;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var any = false;
        foreach (var sprite in obj.GetComponentsInChildren<SpriteRenderer>())
        {
            if (sprite.Sprite is not { } picture || !sprite.IsActiveAndEnabled || sprite.Color.A <= 0) continue;
            if (except != null && sprite.Transform.IsChildOf(except.Transform)) continue;
            var (lo, hi) = (picture.LocalMin, picture.LocalMax);
            foreach (var corner in new[] { lo, hi, new Vector2(lo.X, hi.Y), new Vector2(hi.X, lo.Y) })
            {
                var w = sprite.Transform.TransformPoint(new Vector3(corner, 0f));
                min = Vector2.Min(min, new Vector2(w.X, w.Y));
                max = Vector2.Max(max, new Vector2(w.X, w.Y));
            }
            any = true;
        }
        return any ? (min, max) : null;
    }

    public static Vector2? CentreOf(GameObject obj, GameObject? except = null) =>
        Of(obj, except) is var (min, max) ? (min + max) / 2f : null;
}
