/*
 * Stands in for the countdown by noting orders on the shared timeline; no time passes in it, and
 * nothing here raises OnTimerEnd, so a test has to do that itself.
 */
using Stovetop.Engine.Audio;
using Stovetop.Engine.Content;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tests.Core.Fakes;

/// <summary>Records the countdown's orders; <see cref="TimeSound"/> is the scene's warning channel of this load.</summary>
public sealed class FakeTimer(Timeline timeline) : IGameTimer
{
    public AudioChannel? TimeSound { get; set; }
    public EventList OnTimerEnd { get; } = new();
    /// <summary>
    /// Follows the last start or stop only; resetting, setting or adding time leaves it as it was.
    /// </summary>
    public bool Running { get; private set; }

    public void StartTimer() { Running = true; timeline.Add("Timer.Start"); }
    public void StopTimer() { Running = false; timeline.Add("Timer.Stop"); }
    public void ResetTimer() => timeline.Add("Timer.Reset");
    public void AddExtraTime(int extraMinutes, int extraSeconds) => timeline.Add($"Timer.Add:{extraMinutes}:{extraSeconds}");
    /// <summary>
    /// Both time queries give zero, whatever was set.
    /// </summary>
    public float GetRemainingTime() => 0f;
    public float GetInitialTime() => 0f;
    public void SetTimer(int min, int sec) => timeline.Add($"Timer.Set:{min}:{sec}");
    public void OnRewardButtonPressed() => timeline.Add("Timer.Reward");
}
