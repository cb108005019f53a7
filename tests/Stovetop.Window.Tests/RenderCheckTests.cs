/*
 * Samples single pixels of one screenshot and compares them with the colours the scene should give
 * there. The shot is a class fixture, so the program runs once and the tests read the same
 * picture. AtWorld and AtCanvas turn scene positions into pixels.
 */
using SkiaSharp;

namespace Stovetop.Window.Tests;

/// <summary>
/// The render check scene drawn in a real window: each sample is a point whose colour is known from the
/// scene and its art, so a wrong transform, culling, tint, mask or fill shows as a wrong colour.
/// </summary>
public sealed class RenderCheckTests(RenderCheckShot shot) : IClassFixture<RenderCheckShot>
{
    /// <summary>
    /// Samples of something absent expect the colour behind it: #fde9cf is the wall, #d9a066 the
    /// counter.
    /// </summary>
    [Theory]
    [InlineData("the wall behind", 2.4f, 3.0f, "#fde9cf")]
    [InlineData("the counter, a white sprite tinted and scaled", -2.6f, -4.8f, "#d9a066")]
    [InlineData("a blue tile inside the round mask", -1.425f, 1.925f, "#7cc6f2")]
    [InlineData("a tile outside the round mask is cut away", -2.075f, 2.575f, "#fde9cf")]
    [InlineData("the pot's shaded side, rotated with its object", 0.95f, -2.05f, "#c24634")]
    [InlineData("a leaf turned over on its hinge, mirrored", 1.9f, -0.4f, "#3f8f4a")]
    [InlineData("nothing where the leaf lay before it turned", 2.7f, -0.4f, "#fde9cf")]
    [InlineData("the smudge where it was not wiped", -2.15f, -3.14f, "#8e5ab5")]
    [InlineData("the wipe through the smudge shows the counter", -1.95f, -2.85f, "#d9a066")]
    public void World_sprites_land_where_the_scene_puts_them(string what, float x, float y, string hex)
    {
        AssertNear(SKColor.Parse(hex), shot.AtWorld(x, y), what);
    }

    /// <summary>
    /// Both points lie 205 above the canvas bottom, 300 to either side of its centre, so one falls
    /// in the filled part and one in the empty part.
    /// </summary>
    [Theory]
    [InlineData("the filled part of the progress bar", -300f, 205f, "#e8553e")]
    [InlineData("the empty part of the progress bar", 300f, 205f, "#5b3a29")]
    public void Ui_images_fill_as_far_as_their_amount(string what, float x, float fromBottom, string hex)
    {
        AssertNear(SKColor.Parse(hex), shot.AtCanvas(x, fromBottom), what);
    }

    [Fact]
    public void The_program_ran_cleanly()
    {
        // The fixture keeps a missing screenshot as null instead of throwing, so a failed run
        // still shows its exit code and output here.
        Assert.True(shot.Run.ExitCode == 0, shot.Run.ToString());
        Assert.DoesNotContain("error", shot.Run.Errors);
    }

    private void AssertNear(SKColor expected, SKColor actual, string what)
    {
        // Each channel may differ by up to 14, and alpha is not compared. Wall and counter are 36
        // apart in red (253 and 217), so they cannot be confused.
        var close = Math.Abs(expected.Red - actual.Red) <= 14 && Math.Abs(expected.Green - actual.Green) <= 14 &&
                    Math.Abs(expected.Blue - actual.Blue) <= 14;
        Assert.True(close, $"{what}: expected {expected}, drawn {actual}\n{shot.Run}");
    }
}
