using System.Numerics;
using Raylib_cs;
using SkiaSharp;
using Stovetop.Engine.Platform;
using Stovetop.Engine.Resources;

namespace Stovetop.Desktop.Rendering;

/// <summary>
/// The bundled Quicksand faces, rasterized once into glyph atlases at a large size and drawn scaled
/// (with mipmaps) at any size. Their atlases are premultiplied like every other texture. A missing font
/// file falls back to raylib's built-in font, with a log line, rather than failing.
/// </summary>
internal sealed unsafe class FontSet : IDisposable
{
    public const string RegularPath = "fonts/Quicksand-Regular.ttf";
    public const string BoldPath = "fonts/Quicksand-Bold.ttf";

    /// <summary>Atlas glyph height: big enough for titles, drawn smaller for everything else.</summary>
    private const int AtlasSize = 96;

    private readonly List<Font> _loaded = new();

    private readonly float _regularHeightPerEm;
    private readonly float _boldHeightPerEm;

    public FontSet(ContentRoot content, ILog log) : this(Prepare(content).GetAwaiter().GetResult(), log)
    {
    }

    /// <summary>Puts on the GPU what <see cref="Prepare"/> made (main thread, window open).</summary>
    public FontSet(IReadOnlyList<FontAtlas> prepared, ILog log)
    {
        Regular = Upload(prepared[0], log, out _regularHeightPerEm);
        Bold = Upload(prepared[1], log, out _boldHeightPerEm);
    }

    /// <summary>
    /// Reads both faces and lays out their glyph atlases on a worker thread: nothing of it needs the window,
    /// so it is done while the window opens.
    /// </summary>
    public static Task<FontAtlas[]> Prepare(ContentRoot content)
    {
        // One worker a face: the two take as long as one.
        var regular = Task.Run(() => FontAtlas.Make(content, RegularPath, AtlasSize, Codepoints()));
        var bold = Task.Run(() => FontAtlas.Make(content, BoldPath, AtlasSize, Codepoints()));
        return Task.WhenAll(regular, bold);
    }

    public Font Regular { get; }

    public Font Bold { get; }

    public Font Get(bool bold) => bold ? Bold : Regular;

    /// <summary>
    /// The raylib size that draws glyphs <paramref name="emSize"/> pixels to the em. Raylib sizes a font by
    /// its whole ascent-to-descent height, which for Quicksand is 1.25 em, so labels would come out a fifth
    /// too small if the engine's em size went to raylib as it is.
    /// </summary>
    public float DrawSize(float emSize, bool bold) => emSize * (bold ? _boldHeightPerEm : _regularHeightPerEm);

    /// <summary>Latin-1, the typographic punctuation the game's texts use, and the Latin Extended-A letters.</summary>
    internal static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 0x20; c <= 0x7e; c++) list.Add(c);
        for (var c = 0xa0; c <= 0x17f; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201c, 0x201d, 0x2022, 0x2026, 0x20ac, 0x2122]);
        return list.ToArray();
    }

    private Font Upload(FontAtlas atlas, ILog log, out float heightPerEm)
    {
        heightPerEm = 1f;
        if (atlas.Problem != null)
        {
            log.Error($"font '{atlas.Path}' {atlas.Problem}; drawing text in raylib's built-in font");
            return Raylib.GetFontDefault();
        }
        heightPerEm = atlas.HeightPerEm;
        var font = atlas.Font;
        var texture = Raylib.LoadTextureFromImage(atlas.Image); // with its mipmaps
        Raylib.UnloadImage(atlas.Image);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        font.Texture = texture;
        _loaded.Add(font);
        return font;
    }

    /// <summary>Width and height of one line of text at <paramref name="size"/> px.</summary>
    public Vector2 Measure(string text, float size, bool bold = false) =>
        Raylib.MeasureTextEx(Get(bold), text, size, Spacing(size));

    /// <summary>Draws text, with an outline of <paramref name="outlineWidth"/> px drawn around it first when given.</summary>
    public void Draw(string text, Vector2 topLeft, float size, Color fill, bool bold = false, float outlineWidth = 0f, Color outline = default)
    {
        var font = Get(bold);
        var spacing = Spacing(size);
        if (outlineWidth > 0f && outline.A > 0)
        {
            for (var i = 0; i < OutlineSteps; i++)
            {
                var angle = i * MathF.Tau / OutlineSteps;
                var offset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * outlineWidth;
                Raylib.DrawTextEx(font, text, topLeft + offset, size, spacing, outline);
            }
        }
        Raylib.DrawTextEx(font, text, topLeft, size, spacing, fill);
    }

    /// <summary>Extra space between glyphs, in proportion to the size (Quicksand sets a little tight in raylib).</summary>
    public static float Spacing(float size) => size * 0.02f;

    /// <summary>Offsets round the circle that make an outline; sixteen read as a smooth stroke at the game's sizes.</summary>
    public const int OutlineSteps = 16;

    public void Dispose()
    {
        foreach (var font in _loaded) Raylib.UnloadFont(font);
        _loaded.Clear();
    }
}
