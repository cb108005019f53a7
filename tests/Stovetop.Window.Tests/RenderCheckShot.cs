using SkiaSharp;

namespace Stovetop.Window.Tests;

/// <summary>One run of the program on the render check scene, its last frame decoded for the tests to read.</summary>
public sealed class RenderCheckShot : IDisposable
{
    private readonly TempDirectory _temp = new();

    public RenderCheckShot()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new InvalidOperationException("no DISPLAY for the window test: run ./test (it starts Xvfb) or run from a desktop session");
        var shot = System.IO.Path.Combine(_temp.Path, "check.png");
        Run = ProgramRun.Run(TimeSpan.FromSeconds(120), "--render-check", "--frames", "10", "--screenshot", shot,
            "--data-dir", System.IO.Path.Combine(_temp.Path, "data"));
        Bitmap = File.Exists(shot) ? SKBitmap.Decode(shot) : null;
    }

    public ProgramRun.Result Run { get; }

    public SKBitmap? Bitmap { get; }

    /// <summary>The colour drawn at a world point of the scene (the camera at the origin, 10 units high).</summary>
    public SKColor AtWorld(float x, float y)
    {
        var b = Bitmap ?? throw new InvalidOperationException($"no screenshot\n{Run}");
        var viewH = MathF.Min(b.Height, b.Width * 16f / 9f);
        var viewW = viewH * 9f / 16f;
        var ppu = viewH / 10f;
        var px = (b.Width - viewW) / 2f + viewW / 2f + x * ppu;
        var py = (b.Height - viewH) / 2f + viewH / 2f - y * ppu;
        return b.GetPixel((int)px, (int)py);
    }

    /// <summary>The colour at a point of the 1080 × 1920 UI canvas, measured from its bottom-centre.</summary>
    public SKColor AtCanvas(float x, float fromBottom) => AtWorld(x / 192f, -5f + fromBottom / 192f);

    public void Dispose()
    {
        Bitmap?.Dispose();
        _temp.Dispose();
    }
}
