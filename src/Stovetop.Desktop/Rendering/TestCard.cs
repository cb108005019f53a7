/*
 * Paints a self-contained demo picture from back to front: backdrop, view background, counter,
 * swaying sprite, two centred captions and finally the current toast. Positions and sizes derive
 * from the ViewLayout passed to Draw, so the picture scales with the window, and the motion
 * depends only on the host's clock.
 */
using System.Numerics;
using Raylib_cs;
using Stovetop.Desktop.Window;
using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;
using Stovetop.Engine.Resources;
using RColor = Raylib_cs.Color;

namespace Stovetop.Desktop.Rendering;

/// <summary>
/// What the window shows when no game scene draws anything: one SVG sprite rasterized at the window's
/// density and some text in the bundled font, which proves the art, font and texture path end to end.
/// </summary>
internal sealed class TestCard(GameHost host, ImageCache images, TextureCache textures, FontSet fonts, ToastQueue toasts) : IFrameDrawer
{
    public const string SpritePath = "dev/test-card.svg";

    private readonly ImageId _sprite = images.Intern(SpritePath);

    public void Draw(ViewLayout layout)
    {
        Backdrop.Draw(layout);
        var o = layout.ViewOrigin;
        var s = layout.ViewSize;
        Quad.Fill(o, o + new Vector2(0, s.Y), o + s, o + new Vector2(s.X, 0), Premultiplied.Rgba(0xfd, 0xe9, 0xcf));
        // 62% of the way down the view: 496 pixels below its top when the view is 800 high.
        var counterTop = o.Y + s.Y * 0.62f;
        Quad.Fill(new Vector2(o.X, counterTop), o + new Vector2(0, s.Y), o + s, new Vector2(o.X + s.X, counterTop), Premultiplied.Rgba(0xd9, 0xa0, 0x66));

        // Rasterized at real pixels per unit, but sized below in logical pixels, so a HiDPI screen
        // gets a denser picture at the same apparent size.
        var image = images.Get(_sprite, layout.RasterPixelsPerUnit);
        var texture = textures.Get(image);
        var size = image.SizeInUnits * layout.PixelsPerUnit;
        var bob = MathF.Sin(host.Time.Time * 2f) * 0.08f * layout.PixelsPerUnit;
        // The centre sits 0.45 of the height above the counter's edge, so the sprite's foot
        // overlaps the counter by 0.05 of its height before the bob moves it.
        var centre = new Vector2(o.X + s.X / 2f, counterTop - size.Y * 0.45f + bob);
        var angle = MathF.Sin(host.Time.Time * 1.3f) * 0.06f;
        // Takes fractions of the sprite's size measured from its centre, so the turn is about the
        // centre.
        Vector2 Corner(float x, float y) => centre + Rotate(new Vector2(x * size.X, y * size.Y), angle);
        Quad.Draw(texture, Corner(-0.5f, -0.5f), Corner(-0.5f, 0.5f), Corner(0.5f, 0.5f), Corner(0.5f, -0.5f), RColor.White);

        var ui = layout.UiScale;
        DrawCentred("Stovetop", o.Y + 260f * ui, 150f * ui, bold: true, ui);
        DrawCentred($"frame {host.Time.FrameCount}", o.Y + s.Y - 160f * ui, 56f * ui, bold: false, ui);
        Toasts.Draw(toasts.Current, layout, fonts);

        void DrawCentred(string text, float y, float px, bool bold, float scale)
        {
            var measured = fonts.Measure(text, px, bold);
            var at = new Vector2(o.X + (s.X - measured.X) / 2f, y);
            fonts.Draw(text, at, px, RColor.White, bold, 4f * scale * 2f, Premultiplied.Rgba(0x5b, 0x3a, 0x29));
        }
    }

    private static Vector2 Rotate(Vector2 v, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        // With y pointing down, a positive angle turns clockwise on screen: (1, 0) turned a
        // quarter becomes (0, 1).
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
