using System.Globalization;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Engine.UI;
using Stovetop.Game.Monetization;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Core;

/// <summary>
/// The game scene's screen-level UI: the gameplay overlay (the countdown starts a moment after it shows),
/// dialogs that pop in and out around a stopped countdown, the rating prompt of the first level, the
/// win panel and the small dial of timed sub-tasks.
/// </summary>
public sealed class UiControler : Component, IGameUi
{
    public const float TimerStartDelay = 0.4f;
    public const float PopTime = 0.2f;
    public const float PopScale = 1.1f;
    public const float TaskNeedleAngle = 359f;
    public const string RatingKey = "IsRating";

    /// <summary>Background of the selected choice of an item chooser.</summary>
    public Sprite? SelectedBtn;

    /// <summary>Background of the other choices.</summary>
    public Sprite? UnselectedBtn;

    /// <summary>The overlay shown while a level is played.</summary>
    public GameObject? GamePlayUi;

    /// <summary>The countdown dial of a timed sub-task, with its fill and needle.</summary>
    public GameObject? FillBarOject;
    public Image? Fillbar;
    public GameObject? Nidel;

    /// <summary>The level-complete panel (its entrance is its own).</summary>
    public GameObject? WinPanel;

    public GameObject? LevelSelectionPanel;
    public GameObject? RateUsPanel;

    /// <summary>Blocks the play area while the rating prompt is up.</summary>
    public GameObject? NotClickCollider;

    /// <summary>The overlay's "Level N" label, written whenever the overlay comes up.</summary>
    public Text? LevelNoText;

    // Wired in the scene for its buttons and the time-out flow; nothing here drives them.
    public GameObject? PauseBtn;
    public GameObject? SkipBtn;
    public GameObject? Timer;
    public GameObject? ExtraTimeBtn;
    public GameObject? ExtraTimePanel;
    public GameObject? FailPanel;

    private readonly HashSet<GameObject> _openDialogs = new();

    public GameObject? LevelSelectionPanelobj => LevelSelectionPanel;

    public GameObject? gamePlayUi
    {
        get => GamePlayUi;
        set => GamePlayUi = value;
    }

    public Sprite? unselectedSprite
    {
        get => UnselectedBtn;
        set => UnselectedBtn = value;
    }

    public Sprite? selectedSprite
    {
        get => SelectedBtn;
        set => SelectedBtn = value;
    }

    public void ShowUi()
    {
        GamePlayUi?.SetActive(true);
        if (LevelNoText != null && ServiceLocator.IsRegistered)
            LevelNoText.Value = "Level " + ServiceLocator.Services.GameEconomy.Level.ToString(CultureInfo.InvariantCulture);
        Invoke(nameof(StartTimer), TimerStartDelay);
    }

    public void ShowRateUsPanel()
    {
        if (Host.Prefs.GetInt(RatingKey) != 0) return;
        var services = ServiceLocator.Services;
        if (services.GameEconomy.VisibleLevel != 1) return;
        if (!RemoteSettingsCache.RemoteSettings.IsToShowRateUSPanel) return;
        services.GameTimer?.StopTimer();
        NotClickCollider?.SetActive(true);
        RateUsPanel?.SetActive(true);
    }

    public void ShowWinPanel()
    {
        ServiceLocator.Services.Vfx?.PlayLevelCompletParticle();
        WinPanel?.SetActive(true);
        GamePlayUi?.SetActive(false);
    }

    public void ShowIngameTaskTime(float time)
    {
        FillBarOject?.SetActive(true);
        // Along the shortest arc, as the dial always has: the needle only nods; the fill tells the time.
        Nidel?.Transform.LocalRotateTo(TaskNeedleAngle, time, RotateMode.Fast);
        if (Fillbar == null) return;
        Fillbar.FillAmount = 0f;
        Fillbar.FillTo(1f, time).OnComplete(() => FillBarOject?.SetActive(false));
    }

    /// <summary>Whether any dialog is open or opening.</summary>
    public bool IsDialogOpen => _openDialogs.Count > 0;

    public void showDialogue(GameObject panel)
    {
        if (panel == null) return;
        PlayPopup();
        _openDialogs.Add(panel);
        panel.SetActive(true);
        panel.Transform.Parent?.GameObject.SetActive(true);
        var t = panel.Transform;
        // A dialog closed while it was still popping in must not have its opening stop the countdown
        // later: the closing has already started it again, and nothing would start it a second time.
        t.KillTweens();
        t.ScaleTo(PopScale, PopTime).OnComplete(() =>
            t.ScaleTo(1f, PopTime).OnComplete(() =>
            {
                if (_openDialogs.Contains(panel)) Countdown()?.StopTimer();
            }));
    }

    public void closeDialogue(GameObject panel)
    {
        if (panel == null) return;
        PlayPopup();
        _openDialogs.Remove(panel);
        // Only a level still being played gets its countdown back: once its last step is done (or
        // another dialog is still up) a restarted countdown could time out a level already won.
        if (_openDialogs.Count == 0 && LevelInPlay()) Countdown()?.StartTimer();
        var t = panel.Transform;
        t.KillTweens();
        t.ScaleTo(PopScale, PopTime).OnComplete(() =>
            t.ScaleTo(Vector3.Zero, PopTime).OnComplete(() =>
            {
                if (!_openDialogs.Contains(panel)) t.Parent?.GameObject.SetActive(false);
            }));
    }

    /// <summary>The delayed start of the countdown after the overlay shows (not under a dialog opened meanwhile).</summary>
    public void StartTimer()
    {
        if (_openDialogs.Count == 0 && LevelInPlay()) Countdown()?.StartTimer();
    }

    private static bool LevelInPlay() => GameManager.Instance?.levelManager is { IsInPlay: true };

    private static IGameTimer? Countdown() => ServiceLocator.IsRegistered ? ServiceLocator.Services.GameTimer : null;

    private static void PlayPopup()
    {
        if (ServiceLocator.IsRegistered) ServiceLocator.Services.Audio?.PlayCommonSound(SoundType.Popup, 1f);
    }
}
