using System.Globalization;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;
using Stovetop.Engine.UI;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Core;

/// <summary>
/// The on-screen side of a level's progress: the stage bar with its counting percentage, the wipe
/// between stages and the marks of a won level. Only the level runtime drives it.
/// </summary>
public sealed class LevelUIController : Component, ILevelUIController
{
    public const float BarTime = 0.3f;

    /// <summary>The bar's fill, 0 to 1.</summary>
    public Image? ProgressFillBar;

    /// <summary>The whole bar: frame, fill and label.</summary>
    public GameObject? ProgressBar;

    public Text? FillbarPercentage;

    /// <summary>Hidden when the level is won, so the offer cannot be taken after the last step.</summary>
    public GameObject? ExtraTimePanelAfterTimeComplete;

    public GameObject? NotClickCollider;
    public GameObject? LevelCompleteTick;

    /// <summary>The wipe between stages; it hides itself when its shape has grown.</summary>
    public GameObject? TransitionPanel;

    public GameObject? EnrgyParticles;

    public void InitializeProgressBar()
    {
        ProgressBar?.SetActive(false);
        if (ProgressFillBar != null)
        {
            // A count still running from the last report must not refill the bar after the reset.
            ProgressFillBar.GameObject.KillTweens();
            ProgressFillBar.FillAmount = 0f;
        }
        KillLabelTweens();
        SetLabel("00%");
    }

    public void UpdateProgressBar(float fillAmount, int percentage)
    {
        var lastFill = ProgressFillBar?.FillAmount ?? 0f;
        if (ProgressFillBar != null)
        {
            // The new move starts from where the bar is now; the old one would only fight it.
            ProgressFillBar.GameObject.KillTweens();
            ProgressFillBar.FillTo(fillAmount, BarTime).SetEase(Ease.Linear);
        }
        KillLabelTweens();
        var shown = lastFill * 100f;
        var owner = FillbarPercentage != null ? (object)FillbarPercentage : this;
        TweenRunner.Of(owner).To(owner, () => shown, v => shown = v, percentage, BarTime)
            .OnUpdate(() => SetLabel(PercentLabel(shown)));
    }

    public void ShowTransition() => ProgressBar?.SetActive(true);

    public void ShowLevelCompletedUI()
    {
        ExtraTimePanelAfterTimeComplete?.SetActive(false);
        NotClickCollider?.SetActive(false);
        LevelCompleteTick?.SetActive(true);
    }

    public void LoadTransiton()
    {
        if (ServiceLocator.IsRegistered) ServiceLocator.Services.Audio?.PlayCommonSound(SoundType.Popup, 1f);
        TransitionPanel?.SetActive(true);
    }

    public void LoadPowerUpParticles() => EnrgyParticles?.SetActive(true);

    /// <summary>A counted value as the label shows it: the nearest whole number (halves to even) and "%".</summary>
    public static string PercentLabel(float value) =>
        ((int)MathF.Round(value, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture) + "%";

    private void KillLabelTweens()
    {
        if (FillbarPercentage != null) Host.Tweens.KillTweensOf(FillbarPercentage);
        else Host.Tweens.KillTweensOf(this);
    }

    private void SetLabel(string text)
    {
        if (FillbarPercentage != null) FillbarPercentage.Value = text;
    }
}
