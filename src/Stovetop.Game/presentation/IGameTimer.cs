using Stovetop.Engine.Audio;
using Stovetop.Engine.Content;

namespace Stovetop.Game.Presentation;

/// <summary>
/// The level countdown. It runs only between <see cref="StartTimer"/> and <see cref="StopTimer"/>, on the
/// game clock, and raises <see cref="OnTimerEnd"/> once when the remaining time reaches 0.
/// </summary>
public interface IGameTimer
{
    /// <summary>The warning tick of the last seconds; the level hides its object when the level is won.</summary>
    AudioChannel? TimeSound { get; set; }

    void StartTimer();

    void StopTimer();

    /// <summary>Back to the default length (2:30), stopped.</summary>
    void ResetTimer();

    void AddExtraTime(int extraMinutes, int extraSeconds);

    float GetRemainingTime();

    float GetInitialTime();

    /// <summary>Sets the remaining and the initial length; does not start or stop the countdown.</summary>
    void SetTimer(int min, int sec);

    /// <summary>The extra-time reward: one star less (saved for the current level) for 60 more seconds.</summary>
    void OnRewardButtonPressed();

    /// <summary>Raised at time-out; the scene binds the fail panel and the failure bookkeeping to it.</summary>
    EventList OnTimerEnd { get; }
}
