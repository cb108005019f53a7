using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Core;
using Stovetop.Game.Interaction;
using Stovetop.Game.Presentation;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Interaction.Fakes;

/// <summary>
/// A headless scene for step objects: a real game manager publishing recording services, a camera at
/// the usual place, the global play area (x ±2.5, y ±4.5) and a simulated pointer, stepped at 1/60 s.
/// Tests that use it share the process-wide registry, so they run in the "Package statics" collection.
/// </summary>
public sealed class StepRig : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly PackageScope _package = new();

    /// <summary>A scene for steps built in code (no level is loaded).</summary>
    public StepRig() : this(null)
    {
    }

    /// <summary>
    /// With <paramref name="levels"/>, the game manager loads levels from it through the real level
    /// loader, starting at the stored current level (set <see cref="StartLevel"/> before the first frame).
    /// </summary>
    public StepRig(ILevelSource? levels, int startLevel = 1)
    {
        LoadingSplash.isFromSplash = levels == null;
        if (levels != null)
        {
            Host.Services.Set(levels);
            Host.Prefs.SetInt(GameConstants.Level, startLevel);
            Host.Prefs.SetInt(GameConstants.VisibleLevel, startLevel);
        }
        Calls = new CallLog(() => Host.Time.Time);
        Services = new FakeStepServices(Calls);
        var cam = Host.CreateObject("Main Camera");
        cam.Transform.Position = new Vector3(0, 0, -10);
        cam.AddComponent<Camera2D>();
        Area = Rectangle<PlayAbleArea>("PlayArea", new Vector2(-2.5f, -4.5f), new Vector2(2.5f, 4.5f));
        var game = Host.CreateObject("GameManager");
        game.SetActive(false);
        var manager = game.AddComponent<GameManager>();
        manager.soundManager = Services;
        manager.hypticManager = Services;
        manager.vFXControler = Services;
        manager.uiControler = Services;
        manager.timeManager = Services;
        manager.playablePart = Area;
        manager.AdBridgeFactory = _ => Services;
        game.SetActive(true);
        Pointer = new SimulatedPointer(Host);
        Host.Step(Frame);
        Calls.Clear();
    }

    public GameHost Host => _package.Host;

    public RecordingAnalytics Analytics => _package.Analytics;

    public RecordingLogger Log => _package.Log;

    public CallLog Calls { get; }

    public FakeStepServices Services { get; }

    public PlayAbleArea Area { get; }

    public SimulatedPointer Pointer { get; }

    /// <summary>A draggable item: a 1 × 1 sprite drawn at <paramref name="order"/>, a collider, a position handler measuring from the item itself.</summary>
    public GameObject Item(string name, float x, float y, int order = 10, Transform? parent = null)
    {
        var item = Host.CreateObject(name, parent);
        item.Transform.Position = new Vector3(x, y, 0);
        item.AddComponent<SpriteRenderer>().Sprite = new Sprite($"sprites/test/{name}.svg", 1, 1);
        item.GetComponent<SpriteRenderer>()!.SortingOrder = order;
        item.AddComponent<BoxCollider2D>();
        item.AddComponent<PositionHandler>().DistanceOjb = item.Transform;
        return item;
    }

    /// <summary>A step on <paramref name="item"/> wired to its collider and a fresh task handler; started unless told otherwise.</summary>
    public T Step<T>(GameObject item, bool start = true, params Transform[] targets) where T : BaseInputHandler, new() =>
        (T)Step(typeof(T), item, start, null, targets);

    /// <summary>The same for a step class named at run time; <paramref name="configure"/> runs before the item wakes.</summary>
    public BaseInputHandler Step(Type type, GameObject item, bool start, Action<BaseInputHandler>? configure, params Transform[] targets)
    {
        item.SetActive(false);
        var step = (BaseInputHandler)item.AddComponent(type);
        step.boxCollider2D = item.GetComponent<BoxCollider2D>();
        step.boxCollider2D!.Enabled = start;
        step.taskHendler = item.AddComponent<TaskHendler>();
        step.taskHendler.OnComplete.AddListener(() => Calls.Add("report"));
        step.IstoPlayAtStart = start;
        step.isToScale = false;
        if (item.GetComponent<PositionHandler>() is { } ph) ph.possiblePositions = targets;
        configure?.Invoke(step);
        item.SetActive(true);
        return step;
    }

    /// <summary>An empty marker object (a drop target, a result to show).</summary>
    public GameObject Marker(string name, float x, float y, bool active = true, Transform? parent = null)
    {
        var marker = Host.CreateObject(name, parent);
        marker.Transform.Position = new Vector3(x, y, 0);
        marker.SetActive(active);
        return marker;
    }

    /// <summary>A rectangle of type <typeparamref name="T"/> with its four markers on the edges given.</summary>
    public T Rectangle<T>(string name, Vector2 min, Vector2 max) where T : AreaBounds, new()
    {
        var rect = Bounds(name, min, max).AddComponent<T>();
        SetMarkers(rect);
        return rect;
    }

    public void Run(float seconds)
    {
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++) Host.Step(Frame);
    }

    /// <summary>Plays what the pointer was told to do, frame by frame.</summary>
    public void Play() => Pointer.RunToEnd(Frame);

    public void Tap(GameObject obj)
    {
        Pointer.Tap(obj);
        Play();
    }

    /// <summary>Presses the item, drags its pivot to the world point over <paramref name="frames"/>, releases.</summary>
    public void Drop(GameObject item, float x, float y, int frames = 12)
    {
        Pointer.PressAt(item).DragTo(new Vector3(x, y, 0), frames).Release();
        Play();
    }

    public void Dispose()
    {
        LoadingSplash.isFromSplash = false;
        _package.Dispose();
    }

    private GameObject Bounds(string name, Vector2 min, Vector2 max)
    {
        var holder = Host.CreateObject(name);
        Marker("minX", min.X, 0, parent: holder.Transform);
        Marker("maxX", max.X, 0, parent: holder.Transform);
        Marker("minY", 0, min.Y, parent: holder.Transform);
        Marker("maxY", 0, max.Y, parent: holder.Transform);
        return holder;
    }

    private static void SetMarkers(AreaBounds rect)
    {
        var holder = rect.Transform;
        rect.minXPos = holder.Find("minX");
        rect.minYPos = holder.Find("minY");
        rect.maxXPos = holder.Find("maxX");
        rect.maxYPos = holder.Find("maxY");
    }
}
