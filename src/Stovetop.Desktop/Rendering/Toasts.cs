using System.Numerics;
using Raylib_cs;
using Stovetop.Desktop.Window;
using Stovetop.Engine.Platform;

namespace Stovetop.Desktop.Rendering;

/// <summary>The toast of the moment: a dark rounded pill low in the game view with white text, fading in and out.</summary>
internal static class Toasts
{
    public static void Draw(ActiveToast? toast, ViewLayout layout, FontSet fonts)
    {
        if (toast is not { } t || t.Alpha <= 0) return;
        var ui = layout.UiScale;
        var size = 44f * ui;
        var text = fonts.Measure(t.Text, size);
        var pad = new Vector2(44f, 26f) * ui;
        var box = text + pad * 2f;
        var maxWidth = layout.ViewSize.X * 0.9f;
        if (box.X > maxWidth) box.X = maxWidth;
        var centre = layout.ViewOrigin + new Vector2(layout.ViewSize.X / 2f, layout.ViewSize.Y * 0.8f);
        var rect = new Rectangle(centre.X - box.X / 2f, centre.Y - box.Y / 2f, box.X, box.Y);
        Raylib.DrawRectangleRounded(rect, 1f, 12, Premultiplied.Rgba(0x3d, 0x3a, 0x3a, 0.9f * t.Alpha));
        fonts.Draw(t.Text, centre - text / 2f, size, Premultiplied.Rgba(0xff, 0xff, 0xff, t.Alpha));
    }
}
