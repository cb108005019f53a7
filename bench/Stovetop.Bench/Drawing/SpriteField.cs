using System.Numerics;
using Raylib_cs;
using Stovetop.Desktop.Rendering;
using Stovetop.Desktop.Window;
using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Resources;
using EColor = Stovetop.Engine.Core.Color;

namespace Stovetop.Bench.Drawing;

/// <summary>
/// A window of the game's size with N rotated copies of one sprite, drawn two ways: by the game's renderer
/// from an engine scene, and by a plain raylib loop (<c>DrawTexturePro</c> per sprite) at the same places with
/// the same texture. One frame of either is begin, draw, end (the buffer swap waits for the pixels).
/// </summary>
internal sealed class SpriteField : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;
    private const float SpriteUnits = 0.8f;

    private readonly string _dir;
    private readonly ImageCache _images;
    private readonly TextureCache _textures = new();
    private readonly FontSet _fonts;
    private readonly MaskLayers _masks;
    private readonly ScratchTextures _scratches;
    private readonly DrawListRenderer _renderer;
    private readonly Sprite _sprite;
    private readonly Texture2D _texture;
    private readonly (Vector2 At, float Degrees)[] _placed;
    private readonly Raylib_cs.Color _background;
    private readonly float _side;

    public SpriteField(int count)
    {
        _dir = Path.Combine(Path.GetTempPath(), "stovetop-draw-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(_dir, "fonts"));
        File.WriteAllText(Path.Combine(_dir, "plate.svg"),
            "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'><circle cx='50' cy='50' r='46' fill='#ffd66b' stroke='#5b3a29' stroke-width='5'/><rect x='30' y='40' width='40' height='20' rx='6' fill='#e8734a'/></svg>");
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        SoftwareRasterizer.Tune();
        Raylib.SetConfigFlags(DesktopWindow.Flags(Multisampling.Wanted(null)));
        Raylib.InitWindow(Width, Height, "drawing benchmark");
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("no window (is DISPLAY set?)");
        Raylib.SetTargetFPS(0);

        var log = new QuietLog();
        _images = new ImageCache(new ContentRoot(_dir), log);
        _fonts = new FontSet(new ContentRoot(_dir), log);
        _masks = new MaskLayers();
        _scratches = new ScratchTextures();
        var sprites = new SpriteTextures(_images, _textures);
        Host = new GameHost(log);
        Host.View.SetWindowSize(Width, Height);
        var camera = Host.CreateObject("Main Camera");
        camera.Transform.Position = new Vector3(0, 0, -10);
        var cam = camera.AddComponent<Stovetop.Engine.Rendering.Camera2D>();
        cam.BackgroundColor = EColor.FromHex("#fde9cf");
        _background = Premultiplied.From(cam.BackgroundColor);

        _sprite = new SpriteLibrary(_images).Get("plate.svg");
        var random = new Random(18);
        _placed = new (Vector2, float)[count];
        var ppu = Height / ViewLayout.WorldHeight;
        for (var i = 0; i < count; i++)
        {
            var x = (float)(random.NextDouble() * 5.2 - 2.6);
            var y = (float)(random.NextDouble() * 9.2 - 4.6);
            var degrees = (float)(random.NextDouble() * 360);
            var obj = Host.CreateObject("plate" + i);
            obj.Transform.Position = new Vector3(x, y, 0);
            obj.Transform.LocalRotation = degrees;
            obj.Transform.LocalScale = new Vector3(SpriteUnits, SpriteUnits, 1);
            obj.AddComponent<SpriteRenderer>().Sprite = _sprite;
            // The engine turns counter-clockwise with y up; raylib turns clockwise with y down.
            _placed[i] = (new Vector2(Width / 2f + x * ppu, Height / 2f - y * ppu), -degrees);
        }
        Host.Step(1f / 60f);
        _renderer = new DrawListRenderer(Host, new RenderQueue(), sprites, _fonts, _masks, _scratches, new ToastQueue());
        _side = SpriteUnits * ppu;
        _texture = sprites.For(_sprite, SpriteUnits * ppu * Layout.PixelDensity);
        // A first frame of each, so textures and shaders are made before anything is timed.
        Game();
        Plain();
    }

    public GameHost Host { get; }

    public ViewLayout Layout => ViewLayout.Fit(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Raylib.GetWindowScaleDPI().Y);

    /// <summary>One frame of the game's renderer: the draw list built from the scene, then drawn.</summary>
    public void Game()
    {
        Raylib.BeginDrawing();
        _renderer.Draw(Layout);
        Raylib.EndDrawing();
    }

    /// <summary>One frame of the plain loop: clear, then one textured, rotated rectangle per sprite.</summary>
    public void Plain()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(_background);
        var source = new Rectangle(0, 0, _texture.Width, _texture.Height);
        var origin = new Vector2(_side / 2f, _side / 2f);
        foreach (var (at, degrees) in _placed)
            Raylib.DrawTexturePro(_texture, source, new Rectangle(at.X, at.Y, _side, _side), origin, degrees, Raylib_cs.Color.White);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        _masks.Dispose();
        _scratches.Dispose();
        _fonts.Dispose();
        _textures.Dispose();
        _images.Dispose();
        Raylib.CloseWindow();
        Directory.Delete(_dir, recursive: true);
    }
}
