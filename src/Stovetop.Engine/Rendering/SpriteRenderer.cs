using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Rendering;

/// <summary>
/// Draws a sprite at its object: the sprite's pivot on the object's origin, one world unit per
/// hundred source pixels, times the object's scale and rotation. Flipping mirrors the picture about
/// the object's origin, as a negative scale would. No sprite draws nothing.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite;

    /// <summary>Multiplies the picture; its alpha is the renderer's opacity (fades change only that).</summary>
    public Color Color = Color.White;

    public bool FlipX;

    public bool FlipY;

    protected internal override void Draw(DrawList list)
    {
        var sprite = Sprite;
        if (sprite == null || Color.A <= 0) return;
        var world = Affine2D.World(Transform);
        Vector2 min = sprite.LocalMin, max = sprite.LocalMax;
        float sx = FlipX ? -1 : 1, sy = FlipY ? -1 : 1;
        Vector2 P(float x, float y) => Vector2.Transform(new Vector2(x * sx, y * sy), world);
        list.BeginMesh(sprite, list.ScreenScale(world));
        list.AddQuad(P(min.X, max.Y), P(max.X, max.Y), P(max.X, min.Y), P(min.X, min.Y), Vector2.Zero, Vector2.One, Color);
        list.EndMesh();
    }
}
