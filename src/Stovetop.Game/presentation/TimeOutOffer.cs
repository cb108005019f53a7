using Stovetop.Engine.Core;
using Stovetop.Game.Core;

namespace Stovetop.Game.Presentation;

/// <summary>
/// When the countdown runs out the player is first offered the extra minute (a star of this attempt,
/// through a rewarded video); the level is lost, with the fail panel, only when the player declines or
/// the video is closed before its end. The same offer opened from the overlay's clock during play just
/// closes when declined.
/// </summary>
public sealed class TimeOutOffer : Component
{
    /// <summary>The offer's popping panel.</summary>
    public GameObject? Offer;

    /// <summary>The fail panel's popping panel.</summary>
    public GameObject? FailPanel;

    /// <summary>The level's countdown (its fail handling is used as it is).</summary>
    public TimeManager? Timer;

    /// <summary>The time is out and the offer is waiting for the player's answer.</summary>
    public bool IsTimeOut { get; private set; }

    /// <summary>Bound to the countdown's time-out.</summary>
    public void TimeRanOut()
    {
        if (GameManager.Instance?.levelManager is { IsInPlay: false }) return;
        IsTimeOut = true;
        if (Offer != null) Ui()?.showDialogue(Offer);
    }

    /// <summary>Bound after the reward: the minute is on the clock, the offer closes and the level goes on.</summary>
    public void TimeTaken()
    {
        IsTimeOut = false;
        if (Offer != null) Ui()?.closeDialogue(Offer);
    }

    /// <summary>Bound to the offer's close button.</summary>
    public void Decline()
    {
        if (Offer != null) Ui()?.closeDialogue(Offer);
        if (IsTimeOut) LoseLevel();
    }

    /// <summary>Bound to the video closing before its end: at time-out that is a no; during play the offer stays.</summary>
    public void VideoNotCompleted()
    {
        if (IsTimeOut) Decline();
    }

    private void LoseLevel()
    {
        IsTimeOut = false;
        GameManager.Instance?.levelManager?.MarkFailed();
        if (FailPanel != null) Ui()?.showDialogue(FailPanel);
        Timer?.LevelFail();
        Timer?.ShowFailEvents();
    }

    private static IGameUi? Ui() => ServiceLocator.IsRegistered ? ServiceLocator.Services.UI : null;
}
