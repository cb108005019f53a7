/*
 * Fills a GameHost with a fixed set of objects in a single call to Build and keeps no state of its
 * own; the engine's later frames animate and draw what was made. World objects go through Sprite,
 * with Flat layered on it for plain coloured blocks, while canvas items go through Ui, which hangs
 * a new rect under a parent rect. These two return the renderer or rect so that Build can adjust
 * it or add parts. Once Build has returned, only the callbacks it registered for the button and
 * the pause hook still run from here, using the services and sound channel they captured.
 */
using System.Numerics;
using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;
using Stovetop.Engine.Haptics;
using Stovetop.Engine.Platform;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Rendering.Scratch;
using Stovetop.Engine.Resources;
using Stovetop.Engine.UI;

namespace Stovetop.Desktop.Hosting;

/// <summary>
/// What the window shows while the game has no scene of its own to load: a small kitchen built from the
/// engine's rendering model (sprites with tint, flip and sorting order, a sprite mask, UI text with an
/// outline, filled images, particles, a line and a trail, a button), which exercises the whole path from SVG to screen.
/// </summary>
internal static class RenderCheckScene
{
    /// <summary>
    /// Picture paths are handed to SpriteLibrary.Get as they stand, while the two audio paths are
    /// first resolved through ContentRoot.
    /// </summary>
    public const string Pot = "dev/test-card.svg";
    public const string Tiles = "dev/tiles.svg";
    public const string Round = "dev/round-window.svg";
    public const string Star = "dev/star.svg";
    public const string White = "dev/white.svg";
    public const string Smudge = "dev/smudge.svg";
    public const string PopSound = "audio/sfx/button.wav";
    public const string Music = "audio/music/play.ogg";

    /// <summary>
    /// Needs IAppServices and ContentRoot among the host's services, since both are used without a
    /// null check. Haptics and the pause hook are optional: they are looked up with TryGet and
    /// skipped when absent.
    /// </summary>
    public static void Build(GameHost host, SpriteLibrary sprites)
    {
        var camera = host.CreateObject("Main Camera");
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera2D>().BackgroundColor = Color.FromHex("#fde9cf");

        // For a picture one unit square, the counter reaches from y -5 to -2.2 (centre -3.6, half
        // height 1.4), so the edge strip, centred on -2.2 with the next higher order, covers the
        // seam.
        Flat(host, sprites, "Counter", new Vector3(0, -3.6f, 0), new Vector2(5.625f, 2.8f), Color.FromHex("#d9a066"), 1);
        Flat(host, sprites, "Counter Edge", new Vector3(0, -2.2f, 0), new Vector2(5.625f, 0.12f), Color.FromHex("#c98a4b"), 2);

        // The tiles show only where the mask's round picture lies, so both objects must keep the
        // same position; moving one alone shifts the visible part.
        var window = Sprite(host, sprites, "Window Tiles", Tiles, new Vector3(-1.1f, 1.6f, 0), 3);
        window.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1);
        window.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        var mask = host.CreateObject("Window Mask");
        mask.Transform.Position = new Vector3(-1.1f, 1.6f, 0);
        mask.AddComponent<SpriteMask>().Sprite = sprites.Get(Round);

        var pot = Sprite(host, sprites, "Pot", Pot, new Vector3(0.2f, -1.6f, 0), 10);
        pot.Transform.LocalRotation = -4f;
        // Shares the big pot's picture, so scale, flip and a translucent tint have to apply per
        // renderer and not to the picture.
        var small = Sprite(host, sprites, "Small Pot", Pot, new Vector3(1.7f, 1.9f, 0), 9);
        small.Transform.LocalScale = new Vector3(0.45f, 0.45f, 1);
        small.FlipX = true;
        small.Color = Color.FromHex("#6cbf4b").WithAlpha(0.85f);

        // A smudge on the counter with one wipe through it (a scratch surface's erase mask).
        var smudge = Sprite(host, sprites, "Smudge", Smudge, new Vector3(-1.9f, -2.85f, 0), 4);
        var surface = smudge.GameObject.AddComponent<ScratchSurface>();
        surface.BrushRadius = 0.18f;
        // The stroke's ends are scene coordinates, not offsets from the smudge: their midpoint
        // (-1.95, -2.85) falls almost on its centre (-1.9, -2.85).
        surface.Stroke(new Vector3(-2.6f, -2.4f, 0), new Vector3(-1.3f, -3.3f, 0));

        // Steam sparkles over the pot, a tiled line pointing at it, and a trail circling the small pot.
        var steam = host.CreateObject("Steam");
        steam.Transform.Position = new Vector3(0.2f, -0.5f, 0);
        var emitter = steam.AddComponent<ParticleEmitter>();
        emitter.Sprite = sprites.Get(Star);
        emitter.SortingOrder = 11;
        // At 14 particles a second living 1.5 s on average, about 21 are alive once the emitter
        // has settled.
        emitter.EmissionRate = 14f;
        emitter.StartLifetime = new FloatRange(1.2f, 1.8f);
        emitter.StartSpeed = new FloatRange(0.5f, 1f);
        emitter.StartSize = new FloatRange(0.15f, 0.3f);
        emitter.AngularVelocity = new FloatRange(-90f, 90f);
        emitter.SpreadAngle = 35f;
        emitter.StartColor = Color.White;
        // Fades to transparent white, not transparent black, so the sparkles do not darken as they
        // vanish.
        emitter.EndColor = Color.White.WithAlpha(0f);

        var pointer = host.CreateObject("Pointer Line");
        var line = pointer.AddComponent<LineRenderer>();
        line.Points = [new Vector3(-2.3f, -0.2f, 0), new Vector3(-1.2f, -0.6f, 0), new Vector3(-0.9f, -1.3f, 0)];
        line.StartWidth = 0.14f;
        line.EndWidth = 0.06f;
        line.StartColor = Color.FromHex("#8e5ab5");
        line.EndColor = Color.FromHex("#f49ac1");
        line.SortingOrder = 12;

        var comet = host.CreateObject("Comet");
        var orbit = comet.AddComponent<Orbit>();
        // Same point as the small pot's position; change both together. Orbit's default 180
        // degrees a second gives a turn every 2 s, so a 0.6 s trail covers about 108 degrees of
        // the circle.
        orbit.Centre = new Vector3(1.7f, 1.9f, 0);
        orbit.Radius = 0.95f;
        var trail = comet.AddComponent<TrailRenderer>();
        trail.Time = 0.6f;
        trail.StartWidth = 0.16f;
        trail.EndWidth = 0f;
        trail.StartColor = Color.FromHex("#ffd66b");
        trail.EndColor = Color.FromHex("#e8553e").WithAlpha(0f);
        trail.MinVertexDistance = 0.03f;
        // One below the small pot's order of 9, so the pot wins where they overlap.
        trail.SortingOrder = 8;

        // A husk leaf turned over on its hinge, the way a page flip leaves it: its picture mirrored through
        // a negative x scale, which the drawing must not cull.
        var leaf = host.CreateObject("Husk Leaf");
        leaf.Transform.Position = new Vector3(2.3f, -0.4f, 0);
        var husk = Sprite(host, sprites, "Husk", White, Vector3.Zero, 6);
        husk.Transform.SetParent(leaf.Transform, false);
        // Local values are set after parenting, so they count from the hinge. The parent's x scale
        // of -1 then carries the centre from 0.4 right of the hinge to 0.4 left of it, at x 1.9.
        husk.Transform.LocalPosition = new Vector3(0.4f, 0, 0);
        husk.Transform.LocalScale = new Vector3(0.8f, 0.5f, 1);
        husk.Color = Color.FromHex("#3f8f4a");
        leaf.Transform.LocalScale = new Vector3(-1, 1, 1);

        // The root has no parent and passes no anchor, so Ui leaves its layout untouched.
        var canvas = Ui(host, "Canvas", null);
        canvas.GameObject.AddComponent<Canvas>();
        var title = Ui(host, "Title", canvas, new Vector2(0.5f, 1f), new Vector2(0, -230), new Vector2(1000, 200));
        var text = title.GameObject.AddComponent<Text>();
        text.Value = "Stovetop";
        text.FontSize = 150;
        text.Bold = true;
        text.OutlineWidth = 8;

        var bar = Ui(host, "Progress Back", canvas, new Vector2(0.5f, 0f), new Vector2(0, 205), new Vector2(760, 50));
        bar.GameObject.AddComponent<Image>().Color = Color.FromHex("#5b3a29");
        // A child of the bar, centred in it: 740 by 32 inside 760 by 50 leaves a border of 10 at
        // the sides and 9 above and below. At 0.65 the fill shows 481 of its 740 units.
        var fill = Ui(host, "Progress Fill", bar, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(740, 32));
        var fillImage = fill.GameObject.AddComponent<Image>();
        fillImage.Color = Color.FromHex("#e8553e");
        fillImage.Type = ImageType.Filled;
        fillImage.FillMethod = FillMethod.Horizontal;
        fillImage.FillAmount = 0.65f;

        for (var i = 0; i < 3; i++)
        {
            // Centres fall at x -170, 0 and 170, so stars 120 wide stand 50 apart.
            var star = Ui(host, $"Star {i + 1}", canvas, new Vector2(0.5f, 0f), new Vector2((i - 1) * 170, 330), new Vector2(120, 116));
            var image = star.GameObject.AddComponent<Image>();
            image.Sprite = sprites.Get(Star);
            image.Type = ImageType.Filled;
            // The middle star tests the radial fill and the outer two the vertical one, full at 1
            // and partial at 0.45.
            image.FillMethod = i == 1 ? FillMethod.Radial360 : FillMethod.Vertical;
            image.FillOrigin = i == 1 ? 2 : 0;
            image.FillAmount = i switch { 0 => 1f, 1 => 0.7f, _ => 0.45f };
        }

        // The pointer and the keys: a tap on the button and Esc both answer with a toast.
        var app = host.Services.Get<IAppServices>();
        var content = host.Services.Get<ContentRoot>();
        var sound = camera.AddComponent<AudioChannel>();
        // Both start as null because loading may stop halfway: if only the music fails, pop is
        // kept; if pop fails, the music is never tried.
        AudioClip? pop = null, music = null;
        try
        {
            pop = AudioClip.FromFile(content.Resolve(PopSound), PopSound);
            music = AudioClip.FromFile(content.Resolve(Music), Music);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or ArgumentException)
        {
            // Missing or unreadable sound costs a warning, not the scene; exceptions of other
            // kinds still leave Build.
            host.Log.Warn($"render check plays no sound: {e.Message}");
        }
        // A second channel, so the looping music has its own clip and volume apart from the
        // button's one-shots. Play is called even when music is null.
        var loop = camera.AddComponent<AudioChannel>();
        loop.Clip = music;
        loop.Loop = true;
        loop.Volume = 0.3f;
        loop.Play();
        var button = Ui(host, "Button", canvas, new Vector2(0.5f, 0f), new Vector2(0, 990), new Vector2(420, 110));
        button.GameObject.AddComponent<Image>().Color = Color.FromHex("#6cbf4b");
        button.GameObject.AddComponent<Button>().OnClick.AddListener(() =>
        {
            app.ShowToast("Tapped!", false);
            sound.PlayOneShot(pop);
            // Looked up at each tap, unlike the pause hook, which is looked up once while
            // building.
            host.Services.TryGet<IHapticsBackend>()?.PlayPreset(HapticPreset.LightImpact);
        });
        var caption = Ui(host, "Caption", button, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420, 110));
        var captionText = caption.GameObject.AddComponent<Text>();
        captionText.Value = "Tap me";
        captionText.FontSize = 64;
        captionText.Bold = true;
        captionText.OutlineWidth = 4;
        // The caption covers the button's whole 420 by 110 area, so it must not take the pointer
        // hits meant for the button.
        captionText.RaycastTarget = false;
        host.Services.TryGet<PauseHook>()?.Requested += () => app.ShowToast("Paused (Esc)", false);

        var label = Ui(host, "Label", canvas, new Vector2(0.5f, 0f), new Vector2(0, 100), new Vector2(900, 80));
        var labelText = label.GameObject.AddComponent<Text>();
        labelText.Value = "render check";
        labelText.FontSize = 56;
        labelText.Color = Color.FromHex("#5b3a29");
    }

    private static SpriteRenderer Sprite(GameHost host, SpriteLibrary sprites, string name, string path, Vector3 position, int order)
    {
        var obj = host.CreateObject(name);
        obj.Transform.Position = position;
        var r = obj.AddComponent<SpriteRenderer>();
        r.Sprite = sprites.Get(path);
        r.SortingOrder = order;
        return r;
    }

    /// <summary>
    /// Size goes straight into the scale, so it multiplies the white picture's own size; the tint
    /// supplies the colour.
    /// </summary>
    private static void Flat(GameHost host, SpriteLibrary sprites, string name, Vector3 position, Vector2 size, Color color, int order)
    {
        var r = Sprite(host, sprites, name, White, position, order);
        r.Transform.LocalScale = new Vector3(size.X, size.Y, 1);
        r.Color = color;
    }

    /// <summary>
    /// Without an anchor, position and size are ignored too.
    /// </summary>
    private static RectTransform Ui(GameHost host, string name, RectTransform? parent, Vector2? anchor = null, Vector2 position = default, Vector2 size = default)
    {
        var rect = new RectTransform();
        var obj = new GameObject(name, rect);
        host.Adopt(obj, parent);
        // Both anchors are the same point, so size is absolute and does not stretch with the
        // parent. The middle pivot makes position the rect's centre: the title, 200 high at -230
        // from the top, spans 130 to 330 below it.
        if (anchor is { } a) rect.SetLayout(a, a, new Vector2(0.5f, 0.5f), position, size);
        return rect;
    }
}
