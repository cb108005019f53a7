using Raylib_cs;
using SkiaSharp;
using Stovetop.Engine.Resources;

namespace Stovetop.Desktop.Rendering;

/// <summary>
/// One face read and rasterized into its glyph atlas (premultiplied RGBA) in memory, ready to upload; made
/// without the window, so on any thread. <see cref="Problem"/> says why there is none.
/// </summary>
internal sealed unsafe class FontAtlas
{
    /// <summary>Raylib's own spacing around each glyph in the atlas.</summary>
    private const int GlyphPadding = 4;

    private FontAtlas(string path) => Path = path;

    public string Path { get; }

    public string? Problem { get; private init; }

    /// <summary>The glyphs and their places; its texture is set when uploaded.</summary>
    public Font Font { get; private init; }

    public Image Image { get; private init; }

    public float HeightPerEm { get; private init; } = 1f;

    public static FontAtlas Make(ContentRoot content, string path, int size, int[] codepoints)
    {
        if (!content.Exists(path)) return new FontAtlas(path) { Problem = $"is missing from {content}" };
        var file = content.Resolve(path);
        byte[] data;
        try
        {
            data = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new FontAtlas(path) { Problem = $"could not be read ({e.Message})" };
        }
        GlyphInfo* glyphs;
        fixed (byte* bytes = data)
        fixed (int* points = codepoints)
            glyphs = Raylib.LoadFontData(bytes, data.Length, size, points, codepoints.Length, FontType.Default);
        if (glyphs == null) return new FontAtlas(path) { Problem = "could not be read" };
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, GlyphPadding, 0);
        // The atlas comes as white with coverage in alpha: as premultiplied RGBA that is coverage in every channel.
        Raylib.ImageFormat(ref atlas, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageAlphaPremultiply(ref atlas);
        AddMipmaps(ref atlas);
        var font = new Font { BaseSize = size, GlyphCount = codepoints.Length, GlyphPadding = GlyphPadding, Glyphs = glyphs, Recs = recs };
        return new FontAtlas(path) { Font = font, Image = atlas, HeightPerEm = HeightPerEmOf(file) };
    }

    /// <summary>
    /// Appends the atlas's smaller levels, each pixel the average of the four under it, as the GPU would make
    /// them on upload; made here, the upload on the main thread is a copy instead of a software render.
    /// </summary>
    private static void AddMipmaps(ref Image image)
    {
        int w = image.Width, h = image.Height, levels = 1, total = w * h * 4;
        for (int lw = w, lh = h; lw > 1 || lh > 1; levels++)
        {
            lw = Math.Max(1, lw / 2);
            lh = Math.Max(1, lh / 2);
            total += lw * lh * 4;
        }
        var data = (byte*)Raylib.MemAlloc((uint)total);
        Buffer.MemoryCopy(image.Data, data, total, w * h * 4);
        var src = data;
        for (var level = 1; level < levels; level++)
        {
            int dw = Math.Max(1, w / 2), dh = Math.Max(1, h / 2);
            var dst = src + w * h * 4;
            for (var y = 0; y < dh; y++)
            {
                var row0 = src + Math.Min(2 * y, h - 1) * w * 4;
                var row1 = src + Math.Min(2 * y + 1, h - 1) * w * 4;
                var outRow = dst + y * dw * 4;
                for (var x = 0; x < dw; x++)
                {
                    int x0 = Math.Min(2 * x, w - 1) * 4, x1 = Math.Min(2 * x + 1, w - 1) * 4;
                    for (var c = 0; c < 4; c++)
                        outRow[x * 4 + c] = (byte)((row0[x0 + c] + row0[x1 + c] + row1[x0 + c] + row1[x1 + c] + 2) >> 2);
                }
            }
            src = dst;
            w = dw;
            h = dh;
        }
        Raylib.MemFree(image.Data);
        image.Data = data;
        image.Mipmaps = levels;
    }

    /// <summary>Ascent to descent in ems, from the font's own metrics (what raylib's size measures).</summary>
    private static float HeightPerEmOf(string file)
    {
        using var typeface = SKTypeface.FromFile(file);
        if (typeface == null) return 1f;
        using var probe = new SKFont(typeface, 1f);
        var height = probe.Metrics.Descent - probe.Metrics.Ascent;
        return height is > 0.5f and < 3f ? height : 1f;
    }
}
