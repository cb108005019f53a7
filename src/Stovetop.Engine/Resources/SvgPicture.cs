using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg;
using Svg.Skia;

namespace Stovetop.Engine.Resources;

/// <summary>
/// One parsed SVG file, kept so that it can be rasterized again at another density without parsing.
/// Its size in world units comes from the viewBox: 1 unit = 100 px of viewBox.
/// Only the drawing library's recorded picture is kept: the parsed document and its drawing model are
/// large object graphs (several times the file's size) that drawing again never looks at.
/// </summary>
public sealed class SvgPicture : IDisposable
{
    private readonly SKPicture _picture;
    private readonly SKRect _bounds;

    private SvgPicture(SKPicture picture, SKRect bounds, Vector2 sizeInUnits)
    {
        _picture = picture;
        _bounds = bounds;
        SizeInUnits = sizeInUnits;
    }

    public Vector2 SizeInUnits { get; }

    /// <summary>Parses a file; throws <see cref="InvalidDataException"/> (or an I/O exception) when it cannot.</summary>
    public static SvgPicture Load(string file)
    {
        var svg = new SKSvg();
        SKPicture? picture;
        try
        {
            picture = svg.Load(file);
        }
        catch (Exception e) when (e is not IOException and not UnauthorizedAccessException)
        {
            svg.Dispose();
            throw new InvalidDataException($"'{file}' is not a readable SVG: {e.Message}", e);
        }
        if (picture == null || svg.SourceDocument == null)
        {
            svg.Dispose();
            throw new InvalidDataException($"'{file}' is not a readable SVG");
        }
        var cull = picture.CullRect;
        // The picture is laid out in the document's width/height; the viewBox says how many of our
        // 100-px units that is, which is what art is measured in.
        var doc = svg.SourceDocument;
        var viewBox = doc.ViewBox;
        var hasViewBox = viewBox.Width > 0 && viewBox.Height > 0;
        // Without a viewBox only absolute width and height give a size; "100%" of nothing is not one.
        var hasAbsoluteSize = doc.Width.Type != SvgUnitType.Percentage && doc.Height.Type != SvgUnitType.Percentage;
        var units = hasViewBox
            ? new Vector2(viewBox.Width, viewBox.Height) / 100f
            : new Vector2(cull.Width, cull.Height) / 100f;
        if (!(hasViewBox || hasAbsoluteSize) || !(cull.Width > 0 && cull.Height > 0 && units.X > 0 && units.Y > 0))
        {
            svg.Dispose();
            throw new InvalidDataException($"'{file}' has no size (give the svg a viewBox)");
        }
        // The document's picture goes with the document; a copy recorded from it holds the same drawing
        // commands (a reference to them, not the document) and outlives it.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(cull).DrawPicture(picture);
        var kept = recorder.EndRecording();
        svg.Dispose();
        return new SvgPicture(kept, cull, units);
    }

    /// <summary>
    /// Draws the picture at <paramref name="pixelsPerUnit"/> into premultiplied RGBA pixels, in a buffer from
    /// <paramref name="pool"/> when one is given. Pictures may be drawn from several threads at once.
    /// </summary>
    public RasterImage Rasterize(float pixelsPerUnit, string path, PixelPool? pool = null)
    {
        // Keep the aspect ratio when a huge request is capped at the largest texture side.
        var ppu = MathF.Min(pixelsPerUnit, MathF.Min(RasterSize.MaxSide / SizeInUnits.X, RasterSize.MaxSide / SizeInUnits.Y));
        var w = RasterSize.Pixels(SizeInUnits.X, ppu);
        var h = RasterSize.Pixels(SizeInUnits.Y, ppu);
        var pixels = pool?.Rent(w * h * 4) ?? GC.AllocateUninitializedArray<byte>(w * h * 4, pinned: true);
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, handle.AddrOfPinnedObject(), w * 4)
                ?? throw new InvalidOperationException($"could not make a {w}x{h} drawing surface for '{path}'");
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(w / _bounds.Width, h / _bounds.Height);
            canvas.Translate(-_bounds.Left, -_bounds.Top);
            canvas.DrawPicture(_picture);
            canvas.Flush();
        }
        finally
        {
            handle.Free();
        }
        return new RasterImage(path, w, h, pixels, ppu, SizeInUnits);
    }

    public void Dispose() => _picture.Dispose();

    /// <summary>
    /// Parses and draws a tiny picture, so the SVG and drawing libraries are loaded and compiled before the
    /// first real file needs them (the first parse costs far more than any after it). Safe on any thread.
    /// </summary>
    public static void WarmUp()
    {
        const string tiny = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'><defs><linearGradient id='g'><stop offset='0' stop-color='#fff'/><stop offset='1' stop-color='#000'/></linearGradient></defs><path d='M10 10 C 40 0, 60 0, 90 10 L 90 90 Q 50 100 10 90 Z' fill='url(#g)' stroke='#5b3a29' stroke-width='4' opacity='0.9'/><circle cx='50' cy='50' r='20' fill='#e8734a'/></svg>";
        using var svg = new SKSvg();
        using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(tiny));
        if (svg.Load(stream) is not { } picture) return;
        using var surface = SKSurface.Create(new SKImageInfo(16, 16, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface?.Canvas.DrawPicture(picture);
    }
}
