using System.Numerics;

namespace Stovetop.Desktop.Rendering;

/// <summary>
/// Breaks a label into lines and places them in its box. '\n' always breaks; with wrapping, lines also
/// break at spaces to fit the box width (a word longer than the box stays whole and overflows). The
/// block is placed by <paramref name="align"/>: x and y each 0 (left/top), 0.5 (centre) or 1 (right/bottom).
/// Positions are the top-left of each line, relative to the box's top-left corner.
/// </summary>
internal static class TextLayout
{
    public readonly record struct Line(string Text, Vector2 Position, float Width);

    public static List<Line> Place(string text, Vector2 box, float fontSize, float lineSpacing, bool wrap, Vector2 align,
        Func<string, float> measureWidth)
    {
        var raw = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (!wrap || box.X <= 0) raw.Add(paragraph);
            else Wrap(paragraph, box.X, measureWidth, raw);
        }
        var advance = fontSize * (lineSpacing > 0 ? lineSpacing : 1f);
        var blockHeight = fontSize + advance * (raw.Count - 1);
        var top = (box.Y - blockHeight) * align.Y;
        var lines = new List<Line>(raw.Count);
        for (var i = 0; i < raw.Count; i++)
        {
            var width = measureWidth(raw[i]);
            lines.Add(new Line(raw[i], new Vector2((box.X - width) * align.X, top + i * advance), width));
        }
        return lines;
    }

    private static void Wrap(string paragraph, float maxWidth, Func<string, float> measureWidth, List<string> into)
    {
        var words = paragraph.Split(' ');
        var current = "";
        foreach (var word in words)
        {
            var candidate = current.Length == 0 ? word : current + " " + word;
            if (current.Length > 0 && measureWidth(candidate) > maxWidth)
            {
                into.Add(current);
                current = word;
            }
            else
            {
                current = candidate;
            }
        }
        into.Add(current);
    }
}
