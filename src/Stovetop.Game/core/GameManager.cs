using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;
using Stovetop.Game.Analytics;
using Stovetop.Game.Interaction;
using Stovetop.Game.Monetization;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Core;

/// <summary>
/// The root of the game scene. When enabled (as the scene loads, before anything in it starts) it
/// builds the services and registers them; when it starts it decides what the player sees first:
/// level selection, the current level, or a replay of the level just completed. Every navigation
/// reloads the scene, so this runs again after each of them and decides from the stored flags.
/// </summary>
public sealed class GameManager : Component
{
    private IGameServices? _services;
    private ILevelSource? _levels;
    private bool _setUp;

    /// <summary>The game manager of the current game scene; replaced at the next scene load.</summary>
    public static GameManager? Instance { get; private set; }

    /// <summary>The level manager of the level on screen (the level loader sets it).</summary>
    [NonSerialized] public LevelManager? levelManager;

    public ILevelUIController? levelUIController;
    public IGameUi? uiControler;
    public IVfx? vFXControler;
    public IVibrationService? hypticManager;
    public IAudioService? soundManager;
    public IGameTimer? timeManager;
    public IBounds? playablePart;

    /// <summary>True once an interstitial has been displayed since the scene (or the level) started.</summary>
    [NonSerialized] public bool isGamplayAdShown;

    /// <summary>The level order: entry i is the resource number of logical level i + 1.</summary>
    public int[] LevelName = Enumerable.Range(1, GameConstants.LevelCount).ToArray();

    /// <summary>Makes the ad bridge of the registry (tests give their own).</summary>
    public Func<GameHost, IAdService> AdBridgeFactory = static _ => new AdsControler();

    /// <summary>Where this scene's levels come from (null before the manager is enabled, or without content).</summary>
    public ILevelSource? Levels => _levels;

    /// <exception cref="InvalidOperationException">Read before the game manager was enabled.</exception>
    public IGameServices Services => _services ?? throw new InvalidOperationException("The game manager has not been enabled yet");

    protected override void OnEnable()
    {
        // Re-enabling the object later must not replace the services the scene already uses.
        if (_setUp) return;
        _setUp = true;
        Instance = this;
        _levels = FindLevelSource();
        if (string.Equals(ApplicationVersion(), RemoteSettingsCache.RemoteSettings.version, StringComparison.Ordinal))
            SetLevelsValue();

        var progression = new LevelProgression(Host.Prefs);
        var ads = AdBridgeFactory(Host);
        var loader = new LevelLoad(progression, ads, soundManager, uiControler, LevelName, Host, _levels);
        _services = new GameServices(soundManager, hypticManager, timeManager, vFXControler, uiControler,
            progression, loader, playablePart, ads, levelUIController, Host.Prefs);
        ServiceLocator.Register(_services);
        isGamplayAdShown = false;

        if (!Host.Prefs.HasKey(GameConstants.Level))
        {
            // A first run starts at 1; a save that lost only its current level (a damaged entry set
            // aside) goes on from the frontier it still remembers instead of from the start.
            var frontier = Math.Max(progression.VisibleLevel, 1);
            progression.Level = Math.Min(frontier, GameConstants.LevelCount);
            progression.VisibleLevel = frontier;
        }
    }

    protected override void Start()
    {
        ShowLevel();
        Services.GameEconomy.isLevelComplete = 0;
    }

    /// <summary>The first-screen decision, from the stored flags and the splash flag.</summary>
    public void ShowLevel()
    {
        var services = Services;
        if (Host.Prefs.GetInt(GameConstants.IsRetry) != 0)
        {
            if (services.GameEconomy.isLevelComplete != 0)
            {
                // Retry on the win panel replays the level just won. The counters have already moved on
                // past it (wrapping after the last level), so it is the one before the current level; at
                // the frontier that is also the one below the highest unlocked level.
                var played = PlayedBefore(services.GameEconomy.Level);
                AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, LevelLoad.LevelLabel(played - 1), "Start");
                services.LevelLoader.LoadLevel(played);
            }
            else
            {
                services.LevelLoader.Loadlevel();
            }
        }
        else if (LoadingSplash.isFromSplash)
        {
            services.GameTimer?.StopTimer();
            services.UI?.LevelSelectionPanelobj?.SetActive(true);
        }
        else
        {
            services.LevelLoader.Loadlevel();
        }
    }

    /// <summary>
    /// Takes the remote level order into <see cref="LevelName"/> when it is whole: as many entries as the
    /// scene has levels, each a level of the game (1 to 25), written yet or not: one that is not shows
    /// as coming soon, as it would in the scene's own order. Otherwise the scene's order stays and the
    /// reason is logged, so a bad remote record can never make levels unplayable.
    /// </summary>
    public void SetLevelsValue() =>
        RemoteLevelOrder.TryApply(RemoteSettingsCache.RemoteSettings, LevelName, n => n is >= 1 and <= GameConstants.LevelCount);

    /// <summary>The level played before <paramref name="level"/> in the cycle of levels (25 before 1).</summary>
    public static int PlayedBefore(int level) => level <= 1 ? GameConstants.LevelCount : level - 1;

    public void Home() => Services.LevelLoader.Home();

    public void LoadNextLevel() => Services.LevelLoader.LoadNextLevel();

    public void SkipLevel() => Services.LevelLoader.SkipLevel();

    public void Retry() => Services.LevelLoader.Retry();

    private string ApplicationVersion() => Host.Services.TryGet<IAppServices>()?.Version ?? AppVersion.OfProgram();

    private ILevelSource? FindLevelSource() =>
        Host.Services.TryGet<ILevelSource>()
        ?? (Host.Services.TryGet<ContentResources>() is { } content ? new ContentLevelSource(content) : null);
}
