using System.Numerics;
using Raylib_cs;
using Stovetop.Desktop.Window;

namespace Stovetop.Desktop.Rendering;

/// <summary>The window around the game view: a soft wall colour with a faint shadow along the view's edges.</summary>
internal static class Backdrop
{
    private static readonly Color Wall = new(0xf3, 0xe3, 0xcc, 0xff);
    private const int ShadowSteps = 6;
    private const float StepGrowth = 3f;
    private const float DropY = 4f;

    /// <summary>
    /// Clears the window to the wall and lays the shadow around the view. With <paramref name="viewOpaque"/>
    /// the view is about to be painted over completely, so only the shadow's parts outside the view are
    /// drawn (the same pixels, without blending six window-sized layers that would be covered anyway).
    /// </summary>
    public static void Draw(ViewLayout layout, bool viewOpaque)
    {
        Raylib.ClearBackground(Wall);
        var shadow = Premultiplied.Rgba(0x5b, 0x3a, 0x29, 0.035f);
        var view = new Box(layout.ViewOrigin, layout.ViewOrigin + layout.ViewSize);
        var window = new Box(Vector2.Zero, layout.WindowSize);
        // A soft shadow in a few translucent steps, so the view reads as a card lying on the wall.
        for (var i = 1; i <= ShadowSteps; i++)
        {
            var grow = i * StepGrowth;
            var step = new Box(new Vector2(view.Min.X - grow, view.Min.Y - grow + DropY), new Vector2(view.Max.X + grow, view.Max.Y + grow + DropY));
            if (!viewOpaque)
            {
                Fill(step, window, shadow);
                continue;
            }
            // The step less the view: a band above and below, and the two sides between them.
            Fill(step with { Max = step.Max with { Y = MathF.Min(step.Max.Y, view.Min.Y) } }, window, shadow);
            Fill(step with { Min = step.Min with { Y = MathF.Max(step.Min.Y, view.Max.Y) } }, window, shadow);
            float top = MathF.Max(step.Min.Y, view.Min.Y), bottom = MathF.Min(step.Max.Y, view.Max.Y);
            Fill(new Box(new Vector2(step.Min.X, top), new Vector2(MathF.Min(step.Max.X, view.Min.X), bottom)), window, shadow);
            Fill(new Box(new Vector2(MathF.Max(step.Min.X, view.Max.X), top), new Vector2(step.Max.X, bottom)), window, shadow);
        }
    }

    private static void Fill(Box box, Box window, Color color)
    {
        // Nothing to draw when it is empty or lies wholly outside the window.
        if (box.Max.X <= box.Min.X || box.Max.Y <= box.Min.Y) return;
        if (box.Max.X <= window.Min.X || box.Min.X >= window.Max.X || box.Max.Y <= window.Min.Y || box.Min.Y >= window.Max.Y) return;
        Quad.Fill(box.Min, new Vector2(box.Min.X, box.Max.Y), box.Max, new Vector2(box.Max.X, box.Min.Y), color);
    }

    private readonly record struct Box(Vector2 Min, Vector2 Max);
}
