namespace Stovetop.Game.Core;

/// <summary>A level's on-screen progress: the stage bar, the between-stage transition, the completion marks.</summary>
public interface ILevelUIController
{
    /// <summary>Hides the bar and resets it to 0 at once, label "00%".</summary>
    void InitializeProgressBar();

    /// <summary>Moves the bar to <paramref name="fillAmount"/> (0..1) and counts the label to <paramref name="percentage"/>, in 0.3 s.</summary>
    void UpdateProgressBar(float fillAmount, int percentage);

    /// <summary>Shows the bar again after a transition.</summary>
    void ShowTransition();

    void ShowLevelCompletedUI();

    /// <summary>Plays the transition panel between two stages, with the popup sound.</summary>
    void LoadTransiton();

    void LoadPowerUpParticles();
}
