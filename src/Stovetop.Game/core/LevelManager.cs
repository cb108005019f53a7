using System.Collections;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Analytics;
using Stovetop.Game.Interaction;
using Stovetop.Game.Monetization;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Core;

/// <summary>
/// The level runtime on a level's root: shows one stage at a time, turns the steps' reports into
/// progress-bar movement, plays the transition between stages (asking for the rating prompt and an
/// in-level interstitial from the middle of the level on) and, after the last stage, runs the
/// completion: stars saved, counters advanced, end animation, win panel. Losing is the countdown's
/// business, not this one's.
/// </summary>
public sealed class LevelManager : Component
{
    public const float StageEndDelay = 0.4f;
    public const float TransitionHold = 1.0f;
    public const float CompletionDelay = 1.0f;
    public const float EndAnimationDelay = 1.5f;
    public const float NoAnimationWinDelay = 0.5f;

    /// <summary>Index of the current stage.</summary>
    [NonSerialized] public int TaskCount;

    /// <summary>Reports received in the current stage.</summary>
    [NonSerialized] public int completedTasks;

    public int LevelTimeMint = 2;
    public int LevelTimeSec = 30;
    public bool isToShowEmojy = true;
    public float WaitToShowFinalAnimation = 5f;
    public GameObject? WinMode;
    public GameObject? PlayMode;
    public GameObject? BgAnimatedChr;

    /// <summary>Only the first entry is used: its stages are the level's.</summary>
    public LevelDataSet[] levelData = [];

    [NonSerialized] public ILevelUIController? ui;
    [NonSerialized] public ILevelServices? levelServices;
    public bool HaveEatingAnimation = true;

    /// <summary>The rating prompt has been asked for in this level (once per level, whatever it decided).</summary>
    [NonSerialized] public bool isRateusShown;

    // Set from a stage's end until the next stage is on screen: reports in between still move the bar
    // but cannot end the same stage a second time.
    private bool _stageEnding;

    // Set by the last stage's last report (the level is won) or by a lost level: nothing may start the
    // countdown again, and later reports count for nothing.
    private bool _finished;

    /// <summary>
    /// The level is being played: started, its last step not yet done, not lost. Only then may a closed
    /// dialog start the countdown again.
    /// </summary>
    public bool IsInPlay => !_finished && CurrentStage != null;

    /// <summary>The level was lost (its time ran out and the player took no more): reports count no longer.</summary>
    public void MarkFailed() => _finished = true;

    public IReadOnlyList<StepTasks> Stages =>
        levelData is { Length: > 0 } && levelData[0]?.stepTasks is { } stages ? stages : [];

    /// <summary>The stage on screen, or null once the last one is done.</summary>
    public StepTasks? CurrentStage => TaskCount >= 0 && TaskCount < Stages.Count ? Stages[TaskCount] : null;

    /// <summary>
    /// A stage's percentage: done ÷ parts × 100 to the nearest integer, ties to the even one (1 of 8 is 12,
    /// 3 of 8 is 38). Worked in integers so a tie is a tie whatever the stage size.
    /// </summary>
    public static int ProgressPercentage(int done, int parts)
    {
        if (parts <= 0) return 0;
        var whole = (long)done * 100;
        var q = whole / parts;
        var twiceRest = 2 * (whole % parts);
        if (twiceRest > parts || (twiceRest == parts && q % 2 != 0)) q += 1;
        return (int)q;
    }

    protected override void Start()
    {
        var services = ServiceLocator.Services;
        ui = services.levelUIController;
        levelServices = services.LevelLoader;
        if (GameManager.Instance != null) GameManager.Instance.isGamplayAdShown = false;
        DataLensEventsManager.Mode_id = 0;
        if (Stages.Count == 0)
        {
            Host.Log.Error($"Level '{GameObject.Name}' has no stages; nothing to play");
            return;
        }
        foreach (var stage in Stages) stage.LevelParts?.SetActive(false);
        EnterStage(Stages[0]);
        services.GameTimer?.SetTimer(LevelTimeMint, LevelTimeSec);
        services.UI?.ShowUi();
    }

    /// <summary>One unit of progress from a step of the current stage.</summary>
    public void CompleteTask()
    {
        if (CurrentStage == null || _finished) return;
        completedTasks += 1;
        DataLensEventsManager.StepCompleted = completedTasks;
        UpdateProgressBar();
        if (completedTasks % 4 == 0 && isToShowEmojy) ServiceLocator.Services.Vfx?.ShowRandomEmojys();
    }

    /// <summary>Ends the current stage at once (for scene callbacks).</summary>
    public void UpdateStage()
    {
        if (CurrentStage == null || _stageEnding || _finished) return;
        completedTasks = 0;
        if (TaskCount == Stages.Count - 1) FinishPlay();
        BeginStageEnd();
    }

    /// <summary>The small countdown dial of a timed sub-task (for scene callbacks).</summary>
    public void ShowTimeInGameTask(float time) => ServiceLocator.Services.UI?.ShowIngameTaskTime(time);

    private void UpdateProgressBar()
    {
        var parts = CurrentStage!.partsCount;
        var fill = (float)completedTasks / parts;
        ui?.UpdateProgressBar(fill, ProgressPercentage(completedTasks, parts));
        if (completedTasks < parts || _stageEnding) return;
        completedTasks = 0;
        if (TaskCount == Stages.Count - 1) FinishPlay();
        BeginStageEnd();
        ServiceLocator.Services.Vfx?.PlayStarParticles();
        ServiceLocator.Services.Audio?.PlayCommonSound(SoundType.Confetti, 1f);
    }

    // The last step is done: the countdown stops now, not after the stage's closing beat, so the time
    // cannot run out on a level the player has already won.
    private void FinishPlay()
    {
        _finished = true;
        ServiceLocator.Services.GameTimer?.StopTimer();
    }

    private void BeginStageEnd()
    {
        _stageEnding = true;
        StartRoutine(StageTransition());
    }

    private IEnumerator StageTransition()
    {
        var services = ServiceLocator.Services;
        services.Vfx?.ShowRandomEmojys();
        yield return new WaitForSeconds(StageEndDelay);
        ui?.InitializeProgressBar();
        completedTasks = 0;
        DataLensEventsManager.ModeFinishedEvents(ModeFinishReason.win, LevelFinshedReason.Success);
        var finished = Stages[TaskCount];
        TaskCount += 1;
        DataLensEventsManager.Mode_id += 1;
        if (TaskCount >= Stages.Count)
        {
            services.GameTimer?.StopTimer();
            ui?.ShowLevelCompletedUI();
            var won = RecordWin(services);
            yield return new WaitForSeconds(CompletionDelay);
            yield return Completion(won);
            yield break;
        }
        ui?.LoadTransiton();
        var half = Stages.Count / 2;
        if (TaskCount >= half && !isRateusShown)
        {
            isRateusShown = true;
            services.UI?.ShowRateUsPanel();
        }
        LoadAd();
        finished.LevelParts?.SetActive(false);
        EnterStage(Stages[TaskCount]);
        _stageEnding = false;
        yield return new WaitForSeconds(TransitionHold);
        ui?.ShowTransition();
    }

    /// <summary>The in-level interstitial, from the middle of the level on, until one has been shown.</summary>
    private void LoadAd()
    {
        var services = ServiceLocator.Services;
        var remote = RemoteSettingsCache.RemoteSettings;
        var adShown = GameManager.Instance?.isGamplayAdShown ?? false;
        if (!adShown && services.GameEconomy.VisibleLevel >= remote.AfterLevelGamePlayAdShow && remote.InGamePlayAd
            && TaskCount >= Stages.Count / 2)
            services.Ads.ShowInterstitial(AdPlacements.InGameAd);
    }

    private void EnterStage(StepTasks stage)
    {
        stage.LevelParts?.SetActive(true);
        DataLensEventsManager.TotalSteps = stage.partsCount;
        DataLensEventsManager.ModeStartEvents(stage.LevelParts?.Name ?? stage.TaskName);
    }

    /// <summary>
    /// The win is stored the moment the completion tick shows, not with the effects a second later: a
    /// player who closes the game (or loses power) on the tick keeps the stars and the unlocked level.
    /// The counters move on here; the level just played is handed to the rest of the sequence.
    /// </summary>
    private int RecordWin(IGameServices services)
    {
        var level = services.GameEconomy.Level;
        services.GameEconomy.isLevelComplete = 1;
        levelServices?.LevelIncrease();
        // Saves the stars together with the counters written just above.
        services.StarsSystem.SaveStars(level);
        Host.Log.Info($"level {level} won with {services.StarsSystem.CurrentStars} stars");
        return level;
    }

    private IEnumerator Completion(int level)
    {
        var services = ServiceLocator.Services;
        ui?.ShowLevelCompletedUI();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, LevelLoad.LevelLabel(level), "Complete");
        DataLensEventsManager.LevelCompleteEvent();
        services.GameTimer?.TimeSound?.GameObject.SetActive(false);
        services.UI?.gamePlayUi?.SetActive(false);
        yield return new WaitForSeconds(EndAnimationDelay);
        if (HaveEatingAnimation)
        {
            PlayMode?.SetActive(false);
            BgAnimatedChr?.SetActive(true);
            services.Audio?.PlayCommonSound(SoundType.Win, 1f);
            yield return new WaitForSeconds(WaitToShowFinalAnimation);
        }
        else
        {
            services.Audio?.PlayCommonSound(SoundType.Win, 1f);
            yield return new WaitForSeconds(NoAnimationWinDelay);
        }
        ShowWinPanel(services);
    }

    private void ShowWinPanel(IGameServices services)
    {
        services.UI?.ShowWinPanel();
        WinMode?.SetActive(true);
        services.Vfx?.PlayLevelCompletParticle();
        if (WinMode == null) return;
        // The panel is drawn over the world: its window shows the dish, with its own pop.
        if (LiveServices.Current?.UI is UiControler panelUi && WinDish.OnWinPanel(panelUi.WinPanel) is { } window)
        {
            window.Show(WinMode);
            return;
        }
        WinMode.Transform.LocalScale = new Vector3(0.5f, 0.7f, 0.7f);
        WinMode.Transform.ScaleTo(0.9f, 0.3f).SetEase(Ease.OutBack);
    }
}
