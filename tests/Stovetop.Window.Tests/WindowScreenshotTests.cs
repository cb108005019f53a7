/*
 * Runs the real program for a fixed number of frames, has it save a screenshot, and judges the
 * picture by its pixels. One test takes 120 frames and looks for variety of colour, and for the
 * log and preferences left behind; the other takes a single frame and looks for black along the
 * top and right edges. Both check the exit code first, so that a crash is reported with the
 * program's output and not as a bad picture.
 */
using SkiaSharp;

namespace Stovetop.Window.Tests;

public sealed class WindowScreenshotTests
{
    [Fact]
    public void The_window_runs_120_frames_and_saves_a_screenshot_that_is_not_blank()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "no DISPLAY for the window test: run ./test (it starts Xvfb) or run from a desktop session");
        using var temp = new TempDirectory();
        var shot = Path.Combine(temp.Path, "shot.png");
        var data = Path.Combine(temp.Path, "data");

        var run = ProgramRun.Run(TimeSpan.FromSeconds(120), "--frames", "120", "--screenshot", shot, "--data-dir", data, "--seed", "7");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.True(File.Exists(shot), $"no screenshot at {shot}\n{run}");
        using var bitmap = SKBitmap.Decode(shot);
        // Decode gives null for a file it cannot read as an image.
        Assert.NotNull(bitmap);
        Assert.True(bitmap.Width >= 200 && bitmap.Height >= 200, $"screenshot is only {bitmap.Width}x{bitmap.Height}");
        var colours = new HashSet<uint>();
        // Every third pixel in both directions, about a ninth of the picture, is enough to count
        // colours and keeps the loop short.
        for (var y = 0; y < bitmap.Height; y += 3)
            for (var x = 0; x < bitmap.Width; x += 3)
                colours.Add((uint)bitmap.GetPixel(x, y));
        // A window filled with one colour gives a count of 1, and a few flat areas stay well under
        // 16.
        Assert.True(colours.Count > 16, $"the screenshot looks blank: {colours.Count} distinct colours");

        // The run leaves its log and remembers the window's size for next time.
        Assert.True(File.Exists(Path.Combine(data, "stovetop.log")), "no log in the data directory");
        var prefs = File.ReadAllText(Path.Combine(data, "prefs.json"));
        Assert.Contains("desktop.windowWidth", prefs);
    }

    [Fact]
    public void The_first_frame_is_drawn_over_the_whole_window_at_its_real_size()
    {
        using var temp = new TempDirectory();
        var shot = Path.Combine(temp.Path, "first.png");

        var run = ProgramRun.Run(TimeSpan.FromSeconds(120), "--frames", "1", "--screenshot", shot, "--data-dir", Path.Combine(temp.Path, "data"));

        Assert.True(run.ExitCode == 0, run.ToString());
        using var bitmap = SKBitmap.Decode(shot);
        Assert.NotNull(bitmap);
        // Drawn at the size the window opened with, the frame would fill only a corner and leave the top
        // rows and the right-hand columns black; the splash has no black anywhere near its edges.
        int edge = 0, black = 0;
        // Counts a strip four pixels deep along the top, then one four wide down the right. At
        // 516x918 that is 2064 + 3672 = 5736 pixels, and 5736 / 20 allows at most 285 black ones.
        // The 16 pixels of the shared corner count twice, in both totals alike.
        for (var x = 0; x < bitmap.Width; x++)
            for (var y = 0; y < 4; y++, edge++)
                if (IsBlack(bitmap.GetPixel(x, y))) black++;
        for (var y = 0; y < bitmap.Height; y++)
            for (var x = bitmap.Width - 4; x < bitmap.Width; x++, edge++)
                if (IsBlack(bitmap.GetPixel(x, y))) black++;
        Assert.True(black < edge / 20, $"{black} of {edge} pixels along the top and right edges of the first frame are black ({bitmap.Width}x{bitmap.Height})");
    }

    /// <summary>
    /// Near-black counts too, up to 7 in each channel; alpha is ignored.
    /// </summary>
    private static bool IsBlack(SKColor c) => c.Red < 8 && c.Green < 8 && c.Blue < 8;
}
