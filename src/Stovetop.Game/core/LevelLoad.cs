using System.Globalization;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;
using Stovetop.Game.Analytics;
using Stovetop.Game.Monetization;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Core;

/// <summary>
/// The level loader and the game's navigation. Logical level n is the resource "Levels/Level" followed
/// by entry n − 1 of the level order. A level that cannot be loaded never reaches the screen: the
/// reason is logged, the player gets a short toast and stays on level selection to pick another. A
/// level whose file is not written yet is coming soon: the toast says so and nothing is wrong.
/// Made afresh at every load of the game scene.
/// </summary>
public sealed class LevelLoad : ILevelServices
{
    public const string LevelPathPrefix = "Levels/Level";
    public const string LoadFailedToast = "This level could not be loaded";

    /// <summary>The toast for a level of the order whose file is not written yet.</summary>
    public const string ComingSoonToast = "This level is coming soon";

    private readonly ILevelProgressionService _gameEconomy;
    private readonly IAdService _ads;
    private readonly IAudioService? _audio;
    private readonly IGameUi? _ui;
    private readonly int[] _levelNames;
    private readonly GameHost _host;
    private readonly ILevelSource? _levels;
    private GameObject? _currentLevel;
    private bool _isSkipBtnPress;

    /// <param name="levelNames">The game manager's level order itself (not a copy).</param>
    public LevelLoad(ILevelProgressionService gameEconomy, IAdService ads, IAudioService? audio, IGameUi? ui,
        int[] levelNames, GameHost host, ILevelSource? levels)
    {
        _gameEconomy = gameEconomy;
        _ads = ads;
        _audio = audio;
        _ui = ui;
        _levelNames = levelNames;
        _host = host;
        _levels = levels;
    }

    /// <summary>The level created last, while it is on screen.</summary>
    public GameObject? CurrentLevel => _currentLevel is { IsDestroyed: false } ? _currentLevel : null;

    public static string PathOf(int resourceNumber) =>
        LevelPathPrefix + resourceNumber.ToString(CultureInfo.InvariantCulture);

    public void Loadlevel()
    {
        var no = _gameEconomy.Level;
        if (!TryCreate(no)) return;
        ReportStart();
    }

    public void LoadLevel(int no) => LoadlevelFromSelection(no);

    public void LoadlevelFromSelection(int no)
    {
        if (!TryCreate(no)) return;
        _ui?.LevelSelectionPanelobj?.SetActive(false);
        ReportStart();
    }

    public void LevelIncrease()
    {
        if (_gameEconomy.Level == _gameEconomy.VisibleLevel) _gameEconomy.VisibleLevel += 1;
        _gameEconomy.Level += 1;
        if (_gameEconomy.Level > GameConstants.LevelCount) _gameEconomy.Level = 1;
    }

    public void LoadNextLevel()
    {
        _ads.ShowInterstitial(AdPlacements.LevelComplete);
        _audio?.PlayCommonSound(SoundType.Button, 1f);
        LoadingSplash.isFromSplash = false;
        _host.Prefs.SetInt(GameConstants.IsRetry, 0);
        loadScenePlay();
    }

    public void Retry()
    {
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, LevelLabel(_gameEconomy.Level), "Retry");
        _ads.ShowInterstitial(AdPlacements.Retry);
        _audio?.PlayCommonSound(SoundType.Button, 1f);
        LoadingSplash.isFromSplash = false;
        _host.Prefs.SetInt(GameConstants.IsRetry, 1);
        loadScenePlay();
    }

    public void SkipLevel()
    {
        // A second press before the reload lands would count the skip twice and jump two levels.
        if (_isSkipBtnPress) return;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, LevelLabel(_gameEconomy.Level), "Skip");
        DataLensEventsManager.LevelSkip += 1;
        DataLensEventsManager.ModeFinishedEvents(ModeFinishReason.rewarded_skip, LevelFinshedReason.Skip);
        DataLensEventsManager.LevelCompleteEvent();
        _audio?.PlayCommonSound(SoundType.Button, 1f);
        _host.Prefs.SetInt(GameConstants.IsRetry, 0);
        LevelIncrease();
        _isSkipBtnPress = true;
        LoadingSplash.isFromSplash = false;
        loadScenePlay();
    }

    public void loadScenePlay()
    {
        // What the reloaded scene decides from must also survive the game being closed right now.
        _host.Prefs.Save();
        _host.Scenes.LoadScene(_host.Scenes.ActiveScene.Name);
    }

    public void Home()
    {
        _ads.ShowInterstitial(AdPlacements.Home);
        _audio?.PlayCommonSound(SoundType.Button, 1f);
        _host.Prefs.SetInt(GameConstants.IsRetry, 0);
        LoadingSplash.isFromSplash = true;
        loadScenePlay();
    }

    /// <summary>"Level_" followed by the number, as the progress events name a level.</summary>
    public static string LevelLabel(int level) => "Level_" + level.ToString(CultureInfo.InvariantCulture);

    private void ReportStart()
    {
        var level = _gameEconomy.Level;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, LevelLabel(level), "Start");
        DataLensEventsManager.LevelStartEvent(level);
    }

    /// <summary>Puts logical level <paramref name="no"/> on screen and makes it current, or explains why not.</summary>
    private bool TryCreate(int no)
    {
        if (CurrentLevel != null)
        {
            _host.Log.Warn($"Level {no} not loaded: level '{_currentLevel!.Name}' is already on screen");
            return false;
        }
        var template = Resolve(no, out var path, out var problem);
        GameObject? level = null;
        if (template != null)
        {
            // Written before the level wakes: its components may read the current level as they start.
            var previous = _gameEconomy.Level;
            _gameEconomy.Level = no;
            try
            {
                level = _host.Instantiate(template);
            }
            catch (Exception e)
            {
                _gameEconomy.Level = previous;
                problem = "it could not be created: " + e.Message;
            }
        }
        if (level == null)
        {
            Refuse(no, path, problem);
            return false;
        }
        level.Transform.LocalPosition = Vector3.Zero;
        _currentLevel = level;
        if (GameManager.Instance != null) GameManager.Instance.levelManager = level.GetComponent<LevelManager>();
        return true;
    }

    private GameObject? Resolve(int no, out string path, out string problem)
    {
        path = "";
        if (no < 1 || no > _levelNames.Length)
        {
            problem = $"the level order has no entry for it (it has {_levelNames.Length})";
            return null;
        }
        path = PathOf(_levelNames[no - 1]);
        if (_levels == null)
        {
            problem = "the game has no level resources to load from";
            return null;
        }
        if (!_levels.Exists(path))
        {
            problem = NotBuiltYet;
            return null;
        }
        var template = _levels.Load(path, out problem);
        if (template == null) return null;
        var contract = LevelContract.Problem(template);
        if (contract == null) return template;
        problem = contract;
        return null;
    }

    private const string NotBuiltYet = "it is not built yet";

    private void Refuse(int no, string path, string problem)
    {
        var what = path.Length > 0 ? $"Level {no} ('{path}')" : $"Level {no}";
        var comingSoon = problem == NotBuiltYet;
        if (comingSoon) _host.Log.Info($"{what} is coming soon: {problem}; staying on level selection");
        else _host.Log.Error($"{what} could not be loaded: {problem}; staying on level selection");
        _host.Services.TryGet<IAppServices>()?.ShowToast(comingSoon ? ComingSoonToast : LoadFailedToast, longToast: false);
        _ui?.LevelSelectionPanelobj?.SetActive(true);
    }
}
