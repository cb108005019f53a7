using Raylib_cs;
using Stovetop.Engine.Rendering.Scratch;

namespace Stovetop.Desktop.Rendering;

/// <summary>
/// Scratch surfaces' erase masks as one-channel textures, uploaded again only when a mask's version
/// moves, and the shader that draws the hidden sprite with its alpha cut by 1 − mask at the sprite's own
/// texture coordinates.
/// </summary>
internal sealed unsafe class ScratchTextures : IDisposable
{
    /// <summary>
    /// Colour and alpha are cut together because the textures hold premultiplied alpha: a mask cell
    /// of 51 reads as 51 / 255 = 0.2, so 0.8 of all four channels is left.
    /// </summary>
    private const string Shader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform sampler2D eraseMask;
        out vec4 finalColor;
        void main()
        {
            float erased = texture(eraseMask, fragTexCoord).r;
            finalColor = texture(texture0, fragTexCoord) * fragColor * colDiffuse * (1.0 - erased);
        }
        """;

    private readonly Shader _shader;
    private readonly int _maskLoc;
    /// <summary>
    /// Keyed by object identity, so each surface has its own texture whatever its contents.
    /// </summary>
    private readonly Dictionary<ScratchSurface, Entry> _masks = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Filled and emptied within one Prune call, so it keeps no destroyed surface alive between
    /// frames.
    /// </summary>
    private readonly List<ScratchSurface> _gone = new();
    private Texture2D _active;

    public ScratchTextures()
    {
        _shader = Raylib.LoadShaderFromMemory(null, Shader);
        _maskLoc = Raylib.GetShaderLocation(_shader, "eraseMask");
    }

    public bool Available => Raylib.IsShaderValid(_shader);

    /// <summary>Starts drawing a surface's sprite through its mask.</summary>
    public void Begin(ScratchSurface surface)
    {
        // Quads already queued must go out under the previous shader, before this one takes over.
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginShaderMode(_shader);
        _active = TextureOf(surface.Mask, surface);
        // Comes after BeginShaderMode, whose own flush could otherwise drop the mask binding.
        Rebind();
    }

    /// <summary>Registers the mask as the shader's second texture again (raylib forgets it at every flush).</summary>
    public void Rebind() => Raylib.SetShaderValueTexture(_shader, _maskLoc, _active);

    public void End()
    {
        Raylib.EndShaderMode();
        _active = default;
    }

    /// <summary>
    /// Draws one see-through pixel through the erase shader, so that a software renderer compiles it early
    /// rather than on the frame a wipe-clean step first appears.
    /// </summary>
    public void WarmUp(Texture2D sprite)
    {
        if (!Available) return;
        byte cell = 0;
        var image = new Image { Data = &cell, Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
        var mask = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(mask, TextureFilter.Bilinear);
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginShaderMode(_shader);
        _active = mask;
        Rebind();
        Quad.Draw(sprite, System.Numerics.Vector2.Zero, System.Numerics.Vector2.UnitY, System.Numerics.Vector2.One, System.Numerics.Vector2.UnitX, new Color(0, 0, 0, 0));
        Rlgl.DrawRenderBatchActive();
        End();
        Raylib.UnloadTexture(mask);
    }

    /// <summary>Once a frame: drop the textures of surfaces that are gone.</summary>
    public void Prune()
    {
        foreach (var (surface, entry) in _masks)
            if (surface.IsDestroyed)
            {
                Raylib.UnloadTexture(entry.Texture);
                _gone.Add(surface);
            }
        foreach (var surface in _gone) _masks.Remove(surface);
        _gone.Clear();
    }

    private Texture2D TextureOf(ScratchMask mask, ScratchSurface surface)
    {
        // UpdateTexture writes into the size the texture already has, so a resized mask gives up
        // its texture here and falls into the creation branch below.
        if (_masks.TryGetValue(surface, out var entry) && (entry.Width != mask.Width || entry.Height != mask.Height))
        {
            Raylib.UnloadTexture(entry.Texture);
            _masks.Remove(surface);
            entry = null;
        }
        if (entry == null)
        {
            Texture2D texture;
            fixed (byte* p = mask.Cells)
            {
                // The image only borrows the pinned mask cells for the upload. It must not go to
                // UnloadImage, which would free memory raylib does not own.
                var image = new Image { Data = p, Width = mask.Width, Height = mask.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
                texture = Raylib.LoadTextureFromImage(image);
            }
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            entry = new Entry(texture, mask.Width, mask.Height, mask.Version);
            _masks.Add(surface, entry);
        }
        else if (entry.Version != mask.Version)
        {
            // The size check above guarantees that the texture and the mask have the same width
            // and height here.
            fixed (byte* p = mask.Cells) Raylib.UpdateTexture(entry.Texture, p);
            entry.Version = mask.Version;
        }
        return entry.Texture;
    }

    public void Dispose()
    {
        foreach (var entry in _masks.Values) Raylib.UnloadTexture(entry.Texture);
        _masks.Clear();
        Raylib.UnloadShader(_shader);
    }

    private sealed class Entry(Texture2D texture, int width, int height, int version)
    {
        public Texture2D Texture { get; } = texture;
        public int Width { get; } = width;
        public int Height { get; } = height;
        public int Version { get; set; } = version;
    }
}
