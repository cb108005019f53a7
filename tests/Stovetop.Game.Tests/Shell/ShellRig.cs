using Stovetop.Engine.Audio;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Platform;
using Stovetop.Engine.Resources;
using Stovetop.Game.Core;
using Stovetop.Game.Monetization;
using Stovetop.Game.Presentation;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Shell;

/// <summary>
/// The game as the program starts it, headless: the shipped content folder, the splash and "GamePlay"
/// scenes from their files, a silent audio backend, and a simulated pointer that presses what the
/// player would see. Stepped at a fixed 1/64 s (exact in binary, so counted seconds are exact).
/// </summary>
public sealed class ShellRig : IDisposable
{
    public const float Frame = 1f / 64f;

    private readonly ImageCache _images;

    /// <param name="fixtureAt">Level resources the tap fixture plays (levels not written yet); see <see cref="FixtureLevels"/>.</param>
    public ShellRig(string appVersion = "1.0.0", ILevelSource? levels = null, Func<PackageServiceSet, PackageServiceSet>? package = null,
        IAudioBackend? audio = null, int[]? fixtureAt = null)
    {
        LoadingSplash.isFromSplash = false;
        Package = new PackageScope(package);
        var folder = ContentFolder();
        _images = new ImageCache(new ContentRoot(folder), Log);
        Resources = new ContentResources(folder, EngineContent.CreateRegistry(new SpriteLibrary(_images), typeof(GameManager).Assembly), Log);
        Host.Services.Set(Resources);
        Host.Services.Set(audio ?? new NullAudioBackend());
        Host.Services.Set<IAppServices>(new AppServices(Log, appVersion, url =>
        {
            if (NoBrowser) throw new FileNotFoundException("no opener on this computer", "xdg-open");
            Opened.Add(url);
        }));
        if (fixtureAt != null) levels ??= new FixtureLevels(Resources, fixtureAt);
        if (levels != null) Host.Services.Set(levels);
        Pointer = new SimulatedPointer(Host);
    }

    public PackageScope Package { get; }
    public GameHost Host => Package.Host;
    public MemoryPreferences Prefs => Package.Prefs;
    public RecordingLogger Log => Package.Log;
    public ContentResources Resources { get; }
    public SimulatedPointer Pointer { get; }
    public List<Uri> Opened { get; } = new();

    /// <summary>Makes opening a web page fail, as on a computer without a browser or opener.</summary>
    public bool NoBrowser { get; set; }

    public string SceneName => Host.Scenes.ActiveScene.Name;

    /// <summary>Registers both scenes and loads the splash, as the program does; steps until it has started.</summary>
    public ShellRig StartGame(bool policyAccepted)
    {
        if (policyAccepted) Prefs.SetInt(AdConstants.PolicyKey, 1);
        Assert.True(GameScenes.Start(Host, Resources), "the scene files did not register: " + string.Join("; ", Log.Lines));
        Step(2);
        Assert.Equal("Splash", SceneName);
        return this;
    }

    /// <summary>Straight into "GamePlay" as the splash leaves it (the splash flag set).</summary>
    public ShellRig StartGamePlay()
    {
        Assert.True(GameScenes.Start(Host, Resources));
        LoadingSplash.isFromSplash = true;
        Host.Scenes.LoadScene("GamePlay");
        Step(2);
        Assert.Equal("GamePlay", SceneName);
        return this;
    }

    /// <summary>The gameplay overlay.</summary>
    public const string Overlay = "Canvas/GamePlayUi";

    public TimeManager Countdown => Get<TimeManager>("TimeManager");

    public LevelManager Level => GameManager.Instance?.levelManager ?? throw new InvalidOperationException("no level on screen");

    /// <summary>An object of the level's play scenery ("Stage1/Smoke1").</summary>
    public GameObject Item(string path) =>
        Level.Transform.Find("PlayMode/" + path)?.GameObject ?? throw new InvalidOperationException($"no '{path}' in the level");

    /// <summary>From the splash of a returning player into level 4 (the fixture level; 1 to 3 are the real levels), its countdown running.</summary>
    public void PlayFixtureLevel()
    {
        Prefs.SetInt(GameConstants.VisibleLevel, 4);
        Prefs.SetInt(GameConstants.Level, 1);
        StartGame(policyAccepted: true);
        RunUntil(() => SceneName == "GamePlay", 8.5f, "the game scene");
        Step(2);
        Tap("Canvas/LevelSelection/ScrollView/Content/Card4");
        Run(0.5f);
        Assert.True(Countdown.isRunning, "the countdown starts a moment after the overlay");
    }

    /// <summary>Taps the fixture level's first stage away and waits for the second one.</summary>
    public void ClearFixtureStageOne()
    {
        foreach (var smoke in new[] { "Stage1/Smoke1", "Stage1/Smoke2", "Stage1/Smoke3" }) Tap(Item(smoke));
        RunUntil(() => Level.TaskCount == 1 && IsShown(Overlay + "/ProgressBar"), 2f, "the second stage");
    }

    /// <summary>The countdown is running and really counts down.</summary>
    public void AssertCountingDown()
    {
        Assert.True(Countdown.isRunning, "the countdown was left stopped");
        var left = Countdown.GetRemainingTime();
        Run(0.5f);
        Assert.Equal(left - 0.5f, Countdown.GetRemainingTime(), 2);
    }

    /// <summary>Lets the countdown run out and turns the extra-time offer down, which loses the level.</summary>
    public void LoseOnTime()
    {
        RunUntil(() => IsShown("Canvas/ExtraTimePanel/Panel/Close") && Find("Canvas/ExtraTimePanel/Panel").Transform.LocalScale.X >= 1f,
            Countdown.GetRemainingTime() + 1f, "the time-out offer");
        Tap("Canvas/ExtraTimePanel/Panel/Close");
        RunUntil(() => IsShown("Canvas/FailPanel"), 1f, "the fail panel");
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Host.Step(Frame);
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / Frame));

    /// <summary>Steps until <paramref name="done"/> holds; fails after <paramref name="seconds"/> of game time.</summary>
    public void RunUntil(Func<bool> done, float seconds, string what)
    {
        for (var i = 0; i < seconds / Frame && !done(); i++) Host.Step(Frame);
        Assert.True(done(), $"{what} did not happen within {seconds} s");
    }

    /// <summary>An active object by its path in the scene ("Canvas/WinPanel").</summary>
    public GameObject Find(string path) =>
        FindAny(path) is { ActiveInHierarchy: true } obj ? obj : throw new InvalidOperationException($"'{path}' is not on screen");

    /// <summary>An object by its path, shown or not.</summary>
    public GameObject? FindAny(string path)
    {
        var parts = path.Split('/', 2);
        var root = Host.Scenes.ActiveScene.Roots.FirstOrDefault(r => r.Name == parts[0]);
        if (root == null || parts.Length == 1) return root;
        return root.Transform.Find(parts[1])?.GameObject;
    }

    public bool IsShown(string path) => FindAny(path) is { ActiveInHierarchy: true };

    public T Get<T>(string path) where T : class =>
        FindAny(path)?.GetComponent<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} at '{path}'");

    /// <summary>Presses and releases on what is shown at the object, through the pointer's hit test, and lets the frames run.</summary>
    public void Tap(GameObject obj)
    {
        Pointer.Tap(obj);
        Pointer.RunToEnd(Frame);
    }

    public void Tap(string path) => Tap(Find(path));

    public void Dispose()
    {
        LoadingSplash.isFromSplash = false;
        // The splash's long-lived objects would outlive this game: the next rig's ads manager would
        // give way to this one, and the watchdog's thread would keep running.
        if (AdsManager.Instance is { IsDestroyed: false } ads && ads.Host == Host) Host.DestroyNow(ads.GameObject);
        foreach (var watchdog in Host.FindObjectsOfType<PreemptANRs>()) Host.DestroyNow(watchdog.GameObject);
        _images.Dispose();
        Package.Dispose();
    }

    private static string ContentFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Stovetop.sln")))
                return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no Stovetop.sln above " + AppContext.BaseDirectory);
    }
}
