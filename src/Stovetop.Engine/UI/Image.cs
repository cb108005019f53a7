using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Engine.UI;

/// <summary>
/// A UI picture: its sprite stretched over its rectangle (a flat colour without a sprite), or, filled,
/// only the part that <see cref="FillAmount"/> says (progress bars, the countdown dial, revealed texts).
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;

    public ImageType Type = ImageType.Simple;

    public FillMethod FillMethod = FillMethod.Horizontal;

    /// <summary>Where the fill starts; see <see cref="UI.FillMethod"/> for the values.</summary>
    public int FillOrigin;

    /// <summary>For radial fills: the wedge grows clockwise from the origin (counter-clockwise when false).</summary>
    public bool FillClockwise = true;

    /// <summary>Fit the sprite inside the rectangle keeping its proportions, placed by the pivot.</summary>
    public bool PreserveAspect;

    [SerializeField] private float _fillAmount = 1f;

    /// <summary>How much of a filled image shows, 0 to 1 (values outside are clamped; NaN is 0).</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The rectangle actually drawn: <see cref="Graphic.Rect"/>, shrunk to the sprite's proportions when asked.</summary>
    public UiRect DrawRect
    {
        get
        {
            var r = Rect;
            if (!PreserveAspect || Sprite == null || Sprite.Width <= 0 || Sprite.Height <= 0 || r.Width <= 0 || r.Height <= 0) return r;
            var pivot = RectTransform?.Pivot ?? new Vector2(0.5f, 0.5f);
            var spriteRatio = Sprite.Width / Sprite.Height;
            if (spriteRatio > r.Width / r.Height)
            {
                var h = r.Width / spriteRatio;
                return new UiRect(r.X, r.Y + (r.Height - h) * pivot.Y, r.Width, h);
            }
            var w = r.Height * spriteRatio;
            return new UiRect(r.X + (r.Width - w) * pivot.X, r.Y, w, r.Height);
        }
    }

    protected internal override void Draw(DrawList list)
    {
        var color = DrawColor;
        if (color.A <= 0) return;
        var r = DrawRect;
        if (r.Width == 0 || r.Height == 0) return;
        var ppu = 0f;
        if (Sprite != null && Sprite.Width > 0 && Sprite.Height > 0)
        {
            var pxPerRef = list.ScreenScale(Matrix3x2.Identity);
            ppu = pxPerRef * MathF.Max(MathF.Abs(r.Width) / Sprite.Width, MathF.Abs(r.Height) / Sprite.Height);
        }
        list.BeginMesh(Sprite, ppu);
        if (Type == ImageType.Filled) ImageFill.Write(list, r, FillMethod, FillOrigin, FillAmount, FillClockwise, color);
        else ImageFill.Write(list, r, FillMethod.Horizontal, 0, 1f, true, color);
        list.EndMesh();
    }
}
