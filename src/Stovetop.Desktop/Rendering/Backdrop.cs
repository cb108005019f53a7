using System.Numerics;
using Raylib_cs;
using Stovetop.Desktop.Window;

namespace Stovetop.Desktop.Rendering;

/// <summary>The window around the game view: a soft wall colour with a faint shadow along the view's edges.</summary>
internal static class Backdrop
{
    private static readonly Color Wall = new(0xf3, 0xe3, 0xcc, 0xff);

    public static void Draw(ViewLayout layout)
    {
        Raylib.ClearBackground(Wall);
        var o = layout.ViewOrigin;
        var s = layout.ViewSize;
        // A soft shadow in a few translucent steps, so the view reads as a card lying on the wall.
        for (var i = 1; i <= 6; i++)
        {
            var shadow = Premultiplied.Rgba(0x5b, 0x3a, 0x29, 0.035f);
            var grow = i * 3f;
            Quad.Fill(new Vector2(o.X - grow, o.Y - grow + 4f), new Vector2(o.X - grow, o.Y + s.Y + grow + 4f),
                new Vector2(o.X + s.X + grow, o.Y + s.Y + grow + 4f), new Vector2(o.X + s.X + grow, o.Y - grow + 4f), shadow);
        }
    }
}
