using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;
using Stovetop.Game.Core;
using Stovetop.Game.Monetization;
using Stovetop.Game.Presentation;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Core.Fakes;

/// <summary>
/// A headless game scene "GamePlay" built in code around a real <see cref="GameManager"/>, with
/// recording fakes for every scene service, level templates from <see cref="Levels"/>, and the real
/// analytics statics behind the package's recording services. Stepped at 1/60 s.
/// </summary>
public sealed class CoreRig : IDisposable
{
    public const float Frame = 1f / 60f;
    public const string SceneName = "GamePlay";

    public CoreRig(string appVersion = "1.0.0")
    {
        LoadingSplash.isFromSplash = false;
        Package = new PackageScope();
        RemoteSettingsCache.RemoteSettings = Remote;
        Timeline.Clock = () => Host.Time.Time;
        Audio = new FakeAudio(Timeline);
        Vfx = new FakeVfx(Timeline);
        Timer = new FakeTimer(Timeline);
        Ui = new FakeGameUi(Timeline);
        LevelUi = new FakeLevelUi(Timeline);
        Ads = new FakeAds(Timeline);
        App = new AppServices(Package.Log, appVersion, _ => { });
        Host.Services.Set<IAppServices>(App);
        Host.Services.Set<ILevelSource>(Levels);
        for (var n = 1; n <= GameConstants.LevelCount + 1; n++) Levels.Add(n, TestLevels.Build(n, 1));
        Host.Scenes.Register(SceneName, BuildScene);
    }

    public PackageScope Package { get; }
    public GameHost Host => Package.Host;
    public MemoryPreferences Prefs => Package.Prefs;
    public RecordingLogger Log => Package.Log;
    public RecordingAnalytics Analytics => Package.Analytics;
    public Timeline Timeline { get; } = new();
    public FakeAudio Audio { get; }
    public FakeVfx Vfx { get; }
    public FakeTimer Timer { get; }
    public FakeGameUi Ui { get; }
    public FakeLevelUi LevelUi { get; }
    public FakeAds Ads { get; }
    public FakeLevels Levels { get; } = new();
    public AppServices App { get; }

    /// <summary>The remote ad settings in use; its version differs from the app's unless a test says otherwise.</summary>
    public AdsRemoteSettings Remote { get; } = new() { version = "remote" };

    /// <summary>The level order the scene sets on its game manager.</summary>
    public int[] SceneLevelOrder { get; set; } = Enumerable.Range(1, GameConstants.LevelCount).ToArray();

    public GameManager Manager => GameManager.Instance ?? throw new InvalidOperationException("no game manager");

    public LevelManager Level => Manager.levelManager ?? throw new InvalidOperationException("no level on screen");

    public IGameServices Services => ServiceLocator.Services;

    public GameObject LevelSelection => Ui.LevelSelectionPanelobj!;

    /// <summary>The current stage of the level on screen, for fakes that note when they were asked.</summary>
    public static string StageNow() => GameManager.Instance?.levelManager?.TaskCount.ToString() ?? "-";

    /// <summary>Stored flags as the previous scene (or a first run) left them.</summary>
    public CoreRig Stored(int? level = null, int? visible = null, int isRetry = 0, int isComplete = 0)
    {
        if (level is { } l) Prefs.SetInt(GameConstants.Level, l);
        if (visible is { } v) Prefs.SetInt(GameConstants.VisibleLevel, v);
        Prefs.SetInt(GameConstants.IsRetry, isRetry);
        Prefs.SetInt(GameConstants.islevelComplete, isComplete);
        return this;
    }

    /// <summary>Loads the game scene and runs until everything in it has started.</summary>
    public CoreRig Boot()
    {
        Host.Scenes.LoadScene(SceneName);
        Step();
        Step();
        return this;
    }

    public void Step() => Host.Step(Frame);

    public void Run(float seconds)
    {
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++) Step();
    }

    /// <summary>One report from a step of the current stage, through its task handler.</summary>
    public void Report(int times = 1)
    {
        for (var i = 0; i < times; i++)
            Level.CurrentStage!.LevelParts!.GetComponent<TaskHendler>()!.CompleteTask();
    }

    /// <summary>The custom progress events sent so far, as "key:value" ("Level_5:Start").</summary>
    public List<string> CustomEvents() =>
        Analytics.Custom.Select(c =>
        {
            using var doc = System.Text.Json.JsonDocument.Parse(c.Json);
            var p = doc.RootElement.EnumerateObject().Single();
            return p.Name + ":" + p.Value.GetString();
        }).ToList();

    /// <summary>The attribution events sent so far, by kind ("level_started", "mode_finished", ...).</summary>
    public List<string> AttributionEvents() =>
        Analytics.Events.Select(e => e.CallbackParameters.First(p => p.Key == "adjust_event_name").Value).ToList();

    public void Dispose()
    {
        LoadingSplash.isFromSplash = false;
        Package.Dispose();
    }

    private IEnumerable<GameObject> BuildScene(GameHost host)
    {
        var selection = new GameObject("LevelSelection");
        selection.SetActive(false);
        var gamePlayUi = new GameObject("GamePlayUi");
        var timerSound = new GameObject("TimerSound");
        Timer.TimeSound = (AudioChannel)timerSound.AddComponent(typeof(AudioChannel));
        Ui.LevelSelectionPanelobj = selection;
        Ui.gamePlayUi = gamePlayUi;

        var root = new GameObject("GameManager");
        var manager = root.AddComponent<GameManager>();
        manager.soundManager = Audio;
        manager.vFXControler = Vfx;
        manager.timeManager = Timer;
        manager.uiControler = Ui;
        manager.levelUIController = LevelUi;
        manager.LevelName = (int[])SceneLevelOrder.Clone();
        manager.AdBridgeFactory = _ => Ads;
        return [root, selection, gamePlayUi, timerSound];
    }
}
