using Raylib_cs;
using SkiaSharp;
using Stovetop.Engine.Resources;

namespace Stovetop.Desktop.Rendering;

/// <summary>
/// One face read and rasterized into its glyph atlas (premultiplied grey and alpha, with its mipmaps) in memory, ready to upload; made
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
        ToGrayAlpha(ref atlas);
        var font = new Font { BaseSize = size, GlyphCount = codepoints.Length, GlyphPadding = GlyphPadding, Glyphs = glyphs, Recs = recs };
        return new FontAtlas(path) { Font = font, Image = atlas, HeightPerEm = HeightPerEmOf(file) };
    }

    /// <summary>Replaces the atlas with itself and its smaller levels, made here rather than by the GPU on the main thread.</summary>
    private static void AddMipmaps(ref Image image)
    {
        var withLevels = Mipmaps.Build((byte*)image.Data, image.Width, image.Height);
        Raylib.UnloadImage(image);
        image = withLevels;
    }

    /// <summary>
    /// Keeps two of the four channels: premultiplied white has its coverage in every channel, so grey and
    /// alpha say all of it, and the GPU reads grey back into red, green and blue. Half the bytes to upload
    /// while the first frame waits, and half the texture memory.
    /// </summary>
    private static void ToGrayAlpha(ref Image image)
    {
        long pixels = 0;
        for (int level = 0, w = image.Width, h = image.Height; level < image.Mipmaps; level++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            pixels += (long)w * h;
        var rgba = (byte*)image.Data;
        var grayAlpha = (byte*)Raylib.MemAlloc((uint)(pixels * 2));
        for (long i = 0; i < pixels; i++)
        {
            grayAlpha[2 * i] = rgba[4 * i];
            grayAlpha[2 * i + 1] = rgba[4 * i + 3];
        }
        Raylib.MemFree(image.Data);
        image.Data = grayAlpha;
        image.Format = PixelFormat.UncompressedGrayAlpha;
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
