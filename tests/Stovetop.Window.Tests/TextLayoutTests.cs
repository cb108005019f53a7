/*
 * Checks how TextLayout.Place breaks text into lines and positions them in a box. Passing Mono as
 * the measuring function makes widths depend on character count alone, so no font is needed and
 * positions can be compared exactly.
 */
using System.Numerics;
using Stovetop.Desktop.Rendering;

namespace Stovetop.Window.Tests;

public sealed class TextLayoutTests
{
    // Every character 10 px wide, so the expected breaks are easy to read.
    private static float Mono(string s) => s.Length * 10f;

    /// <summary>
    /// "Salt the" measures exactly 80 px and stays on one line, so the width limit is inclusive. A
    /// 200 px word in a 50 px box is kept whole, and empty text still yields one empty line.
    /// </summary>
    [Theory]
    [InlineData("Salt the fish", 80f, true, new[] { "Salt the", "fish" })]
    [InlineData("Salt the fish", 80f, false, new[] { "Salt the fish" })]
    [InlineData("Grill\nthe fish", 500f, true, new[] { "Grill", "the fish" })]
    [InlineData("Supercalifragilistic yes", 50f, true, new[] { "Supercalifragilistic", "yes" })]
    [InlineData("", 50f, true, new[] { "" })]
    public void Lines_break_at_newlines_and_at_spaces_to_fit(string text, float width, bool wrap, string[] expected)
    {
        var lines = TextLayout.Place(text, new Vector2(width, 100), 20f, 1f, wrap, Vector2.Zero, Mono);

        Assert.Equal(expected, lines.Select(l => l.Text));
    }

    /// <summary>
    /// Alignment scales the free space: 100 - 30 = 70 across and 80 - 20 = 60 down, so 0.5 gives
    /// (35, 30).
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(0.5f, 0.5f, 35f, 30f)]
    [InlineData(1f, 1f, 70f, 60f)]
    public void The_block_is_placed_in_the_box_by_its_alignment(float ax, float ay, float x, float y)
    {
        // One 30-px line ("abc") of a 20-px font in a 100 × 80 box.
        var line = Assert.Single(TextLayout.Place("abc", new Vector2(100, 80), 20f, 1f, false, new Vector2(ax, ay), Mono));

        Assert.Equal(new Vector2(x, y), line.Position);
    }

    [Fact]
    public void Lines_advance_by_font_size_times_spacing_and_centre_each_line()
    {
        var lines = TextLayout.Place("ab\nabcd", new Vector2(100, 100), 20f, 1.5f, false, new Vector2(0.5f, 0f), Mono);

        Assert.Equal(new Vector2(40, 0), lines[0].Position);
        Assert.Equal(new Vector2(30, 30), lines[1].Position);
    }
}
