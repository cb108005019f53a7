/*
 * Draws a text run line by line. TextLayout.Place breaks and positions the lines using widths
 * measured with the same font, size and spacing that draw them, and each line is then turned about
 * the run's origin, with its outline copies beneath its fill.
 */
using System.Numerics;
using Raylib_cs;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;

namespace Stovetop.Desktop.Rendering;

/// <summary>Draws the engine's labels: lines laid out in their box, turned about its corner, outlined when asked.</summary>
internal static class TextDraw
{
    public static void Run(FontSet fonts, in TextRun run)
    {
        if (string.IsNullOrEmpty(run.Text) || run.FontSize <= 0 || run.Color.A <= 0) return;
        var font = fonts.Get(run.Bold);
        var size = fonts.DrawSize(run.FontSize, run.Bold);
        var spacing = FontSet.Spacing(size);
        // Lines are laid out on em boxes (the engine's contract); raylib's taller glyph box is centred on each.
        var lines = TextLayout.Place(run.Text, run.Size, run.FontSize, run.LineSpacing, run.Wrap, Align(run.Alignment),
            line => Raylib.MeasureTextEx(font, line, size, spacing).X);
        // Half the excess of raylib's size over the em size: 48 against 40 raises each line by 4
        // pixels.
        var lift = new Vector2(0f, (size - run.FontSize) / 2f);
        var fill = Premultiplied.From(run.Color);
        // The text's alpha scales the outline too, so both fade together: 0.8 at text alpha 0.5
        // gives 0.4.
        var outline = Premultiplied.From(run.OutlineColor, run.Color.A);
        var outlined = run.OutlineWidth > 0 && outline.A > 0;
        foreach (var line in lines)
        {
            // A blank line draws nothing, but Place has already counted its height.
            if (line.Text.Length == 0) continue;
            if (outlined)
            {
                for (var i = 0; i < FontSet.OutlineSteps; i++)
                {
                    // Spreads the copies evenly round a circle whose radius is the outline width.
                    var angle = i * MathF.Tau / FontSet.OutlineSteps;
                    var offset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * run.OutlineWidth;
                    // DrawTextPro subtracts its origin argument before rotating, so the negated
                    // offset moves the line into place while the pivot stays at run.Origin.
                    Raylib.DrawTextPro(font, line.Text, run.Origin, -(line.Position - lift + offset), run.Rotation, size, spacing, outline);
                }
            }
            Raylib.DrawTextPro(font, line.Text, run.Origin, -(line.Position - lift), run.Rotation, size, spacing, fill);
        }
    }

    /// <summary>
    /// Fractions of the free space left of and above the text; an unlisted value falls back to
    /// upper left.
    /// </summary>
    public static Vector2 Align(TextAlignment a) => a switch
    {
        TextAlignment.UpperLeft => new(0f, 0f),
        TextAlignment.UpperCenter => new(0.5f, 0f),
        TextAlignment.UpperRight => new(1f, 0f),
        TextAlignment.MiddleLeft => new(0f, 0.5f),
        TextAlignment.MiddleCenter => new(0.5f, 0.5f),
        TextAlignment.MiddleRight => new(1f, 0.5f),
        TextAlignment.LowerLeft => new(0f, 1f),
        TextAlignment.LowerCenter => new(0.5f, 1f),
        TextAlignment.LowerRight => new(1f, 1f),
        _ => new(0f, 0f),
    };
}
