using System.Collections;
using System.Globalization;
using Stovetop.Engine.Audio;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Platform;
using Stovetop.Engine.Tweens;
using Stovetop.Engine.UI;
using Stovetop.Game.Core;
using Stovetop.Game.Monetization;

namespace Stovetop.Game.Presentation;

/// <summary>
/// The first screen of the game. It asks once for the privacy policy (nothing that talks to an outside
/// service starts before the player accepts it), then starts the ads layer and fills an 8-second loading
/// bar, with a counting percentage and a travelling icon, before it loads the game scene. It never waits
/// for the outside services.
/// <para>Its flag <see cref="isFromSplash"/> lives for the whole process: the game scene reads it after
/// every reload to decide whether to open on level selection.</para>
/// </summary>
public class LoadingSplash : Component
{
    public const string GameSceneName = "GamePlay";
    public const float BarTime = 8f;
    public const float PopTime = 0.2f;
    public const float PopScale = 1.1f;

    public Image? fillBar;

    /// <summary>
    /// True when the game scene was entered from the splash or through the Home button (it then opens on
    /// level selection); false after Next, Retry and Skip.
    /// </summary>
    public static bool isFromSplash;

    /// <summary>Travels along the bar to <see cref="EndPoint"/>'s local position.</summary>
    public GameObject? PizzaIcon;

    public GameObject? EndPoint;

    /// <summary>Shows the count followed by "%".</summary>
    public Text? percentage;

    public AudioChannel? music;

    /// <summary>The button click.</summary>
    public AudioChannel? Sound;

    /// <summary>The dialog pop.</summary>
    public AudioChannel? PanelSound;

    /// <summary>The privacy-policy dialog, a child of its backdrop.</summary>
    public GameObject? PrivacyPolicyPanel;

    /// <summary>Raised once the policy is accepted (at once on later runs).</summary>
    public EventList callBack = new();

    /// <summary>Seconds the percentage takes to count up.</summary>
    public float duration = 8f;

    public float currentValue;
    public float targetValue = 100f;

    /// <summary>Opened by the website button while the ads layer, which normally opens it, is not there.</summary>
    public string PrivacyPolicyUrl = SettingPanelScript.DefaultPrivacyPolicyUrl;

    private bool _loading;

    protected override void Awake()
    {
        FirebaseRemote.AddOrUpdateValue("floatvalue", 0.99);
        FirebaseRemote.AddOrUpdateValue("intvalue", 25);
        FirebaseRemote.AddOrUpdateValue("booleanvalue", true);
        FirebaseRemote.AddOrUpdateValue("stringvalue", "string value specidied");
    }

    protected override void Start()
    {
        PointerInput.For(Host).MultiTouchEnabled = false;
        isFromSplash = true;
        if (Host.Prefs.GetInt(AdConstants.PolicyKey) == 1) OnPolicyAccepted();
        else if (PrivacyPolicyPanel != null) showDialogue(PrivacyPolicyPanel);
        isFromSplash = true;
        if (Host.Prefs.GetInt(GameConstants.musicStatus) != 0) music?.Stop();
        else music?.Play();
        var soundOn = Host.Prefs.GetInt(GameConstants.soundStatus) == 0;
        if (Sound != null) Sound.Enabled = soundOn;
        if (PanelSound != null) PanelSound.Enabled = soundOn;
        // A retry pending from an earlier run of the game is dropped: every run opens on level selection.
        Host.Prefs.SetInt(GameConstants.islevelComplete, 0);
        Host.Prefs.SetInt(GameConstants.IsRetry, 0);
    }

    /// <summary>The dialog's accept button.</summary>
    public void Accept()
    {
        OnPolicyAccepted();
        RecordAcceptance();
        Sound?.Play();
    }

    /// <summary>The dialog's website button.</summary>
    public void VisitWebsite()
    {
        var ads = PackageServices.Current.Ads;
        if (ads != null) ads.VisitPrivacyPolicy();
        else Host.Services.TryGet<IAppServices>()?.OpenUrl(PrivacyPolicyUrl);
        Sound?.Play();
    }

    public void OnPolicyAccepted()
    {
        // A second accept (a double click before the dialog has gone) must not start a second bar.
        if (_loading) return;
        _loading = true;
        Host.Services.TryGet<IAdsStartup>()?.Initialize();
        LoadNextLevel();
        callBack.Invoke();
    }

    public void LoadNextLevel()
    {
        StartRoutine(LerpNumber());
        // The bar, its percentage and the icon riding the bar's edge all move evenly over the same
        // seconds, so the bar never shows more (or less) than the number under it.
        if (PizzaIcon != null && EndPoint != null)
            PizzaIcon.Transform.LocalMoveTo(EndPoint.Transform.LocalPosition, BarTime).SetEase(Ease.Linear);
        if (fillBar != null) fillBar.FillTo(1f, BarTime).SetEase(Ease.Linear).OnComplete(LoadGame);
        else Invoke(nameof(LoadGame), BarTime);
    }

    /// <summary>Counts the percentage up over <see cref="duration"/> seconds, one step a frame.</summary>
    public IEnumerator LerpNumber()
    {
        var elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += Host.Time.DeltaTime;
            currentValue = targetValue * Math.Clamp(elapsed / duration, 0f, 1f);
            SetPercentage(MathF.Round(currentValue, MidpointRounding.ToEven));
            yield return null;
        }
        currentValue = targetValue;
        SetPercentage(targetValue);
    }

    public void showDialogue(GameObject dialogue)
    {
        if (dialogue == null) return;
        PanelSound?.Play();
        dialogue.SetActive(true);
        dialogue.Transform.Parent?.GameObject.SetActive(true);
        var t = dialogue.Transform;
        t.ScaleTo(PopScale, PopTime).OnComplete(() => t.ScaleTo(1f, PopTime));
    }

    public void closeDialogue(GameObject dialogue)
    {
        if (dialogue == null) return;
        PanelSound?.Play();
        var t = dialogue.Transform;
        t.ScaleTo(PopScale, PopTime).OnComplete(() => t.ScaleTo(1f, PopTime).OnComplete(() =>
        {
            dialogue.SetActive(false);
            t.Parent?.GameObject.SetActive(false);
        }));
    }

    private void LoadGame() => Host.Scenes.LoadScene(GameSceneName);

    // The package's store is normally the host's; when the package is not installed (or keeps another
    // store) the acceptance must still reach the preferences this splash reads on the next run.
    private void RecordAcceptance()
    {
        var packagePrefs = PackageServices.Current.Prefs;
        AdConstants.AcceptPolicy();
        if (ReferenceEquals(packagePrefs, Host.Prefs)) return;
        Host.Prefs.SetInt(AdConstants.PolicyKey, 1);
        Host.Prefs.Save();
    }

    private void SetPercentage(float value)
    {
        if (percentage != null) percentage.Value = ((int)value).ToString(CultureInfo.InvariantCulture) + "%";
    }
}
