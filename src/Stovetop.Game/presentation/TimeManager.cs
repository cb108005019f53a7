using System.Globalization;
using Stovetop.Engine.Audio;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.UI;
using Stovetop.Game.Analytics;
using Stovetop.Game.Core;

namespace Stovetop.Game.Presentation;

/// <summary>
/// The level countdown. It counts down on the game clock (a paused game or time scale 0 stops it)
/// only while running, shows the time as "mm:ss" and on a dial, ticks through the last seconds, and
/// times out once per length set: the fail sound, then <see cref="onTimerEnd"/>, which the scene binds
/// to the fail panel and to <see cref="LevelFail"/> and <see cref="ShowFailEvents"/>.
/// </summary>
public sealed class TimeManager : Component, IGameTimer
{
    public const float RewardSeconds = 60f;

    public int defaultMinutes = 2;
    public int defaultSeconds = 30;

    /// <summary>The countdown advances only while this is set.</summary>
    public bool isRunning;

    public Text? timerText;

    /// <summary>The dial's needle, turned clockwise as the time runs out.</summary>
    public GameObject? needle;

    /// <summary>Part of the timer's art; the countdown does not drive it.</summary>
    public Image? fillBar;

    /// <summary>The warning tick: its object is shown only in the last seconds and sounds while shown.</summary>
    public AudioChannel? timerSound;

    /// <summary>The needle's angle at time-out, in degrees.</summary>
    public float maxRotationAngle = 360f;

    /// <summary>Seconds before the end from which the warning tick shows.</summary>
    public float warningThreshold = 10f;

    public EventList onTimerEnd = new();

    /// <summary>Seconds left.</summary>
    [NonSerialized] public float totalTime;

    /// <summary>The length last set, in seconds; the needle measures against it.</summary>
    [NonSerialized] public float initialTime;

    public AudioChannel? TimeSound
    {
        get => timerSound;
        set => timerSound = value;
    }

    public EventList OnTimerEnd => onTimerEnd;

    protected override void Awake()
    {
        totalTime = initialTime = Length(defaultMinutes, defaultSeconds);
        UpdateDisplays();
    }

    protected override void Update()
    {
        if (!isRunning || totalTime <= 0) return;
        totalTime -= Host.Time.DeltaTime;
        var timedOut = false;
        if (totalTime <= 0)
        {
            totalTime = 0;
            isRunning = false;
            timedOut = true;
        }
        UpdateDisplays();
        if (timedOut) TimeOut();
    }

    public void StartTimer() => isRunning = true;

    public void StopTimer() => isRunning = false;

    public void ResetTimer()
    {
        totalTime = initialTime = Length(defaultMinutes, defaultSeconds);
        UpdateDisplays();
        isRunning = false;
    }

    public void SetTimer(int min, int sec)
    {
        totalTime = initialTime = Length(min, sec);
        UpdateDisplays();
    }

    /// <summary>More time without a new length: the needle moves back.</summary>
    public void AddExtraTime(int extraMinutes, int extraSeconds)
    {
        totalTime += Length(extraMinutes, extraSeconds);
        UpdateDisplays();
    }

    public float GetRemainingTime() => totalTime;

    public float GetInitialTime() => initialTime;

    /// <summary>The extra-minute reward: one star of this attempt for 60 more seconds. It leaves the countdown stopped.</summary>
    public void OnRewardButtonPressed()
    {
        if (ServiceLocator.IsRegistered)
        {
            var services = ServiceLocator.Services;
            services.StarsSystem.CurrentStars -= 1;
            services.StarsSystem.SaveStars(services.GameEconomy.Level);
        }
        totalTime += RewardSeconds;
        UpdateDisplays();
    }

    /// <summary>A level lost on time keeps no stars.</summary>
    public void LevelFail()
    {
        if (!ServiceLocator.IsRegistered) return;
        var services = ServiceLocator.Services;
        services.StarsSystem.ResetStars(services.GameEconomy.Level);
    }

    /// <summary>The analytics of a level lost on time.</summary>
    public void ShowFailEvents()
    {
        var level = ServiceLocator.IsRegistered ? ServiceLocator.Services.GameEconomy.Level : DataLensEventsManager.Level;
        DataLensEventsManager.LevelFail++;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData,
            string.Format(CultureInfo.InvariantCulture, "Level_{0}", level), "Fail");
        DataLensEventsManager.ModeFinishedEvents(ModeFinishReason.time_out, LevelFinshedReason.Fail);
        DataLensEventsManager.LevelCompleteEvent();
    }

    /// <summary>"mm:ss" of whole minutes and whole seconds left (59.7 s is "00:59").</summary>
    public static string Label(float seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", (int)MathF.Floor(seconds / 60f), (int)MathF.Floor(seconds % 60f));

    /// <summary>The needle's world angle: 0 with the whole length left, −<see cref="maxRotationAngle"/> at 0.</summary>
    public float NeedleAngle()
    {
        // A zero length has no fraction: the dial reads full while time is left, spent when none is.
        var f = initialTime > 0 ? Math.Clamp(1f - totalTime / initialTime, 0f, 1f) : totalTime > 0 ? 0f : 1f;
        return -(maxRotationAngle * f);
    }

    private void UpdateDisplays()
    {
        if (timerText != null) timerText.Value = Label(totalTime);
        if (needle != null) needle.Transform.Rotation = NeedleAngle();
        timerSound?.GameObject.SetActive(totalTime > 0 && totalTime <= warningThreshold);
    }

    private void TimeOut()
    {
        if (ServiceLocator.IsRegistered) ServiceLocator.Services.Audio?.PlayCommonSound(SoundType.Fail, 1f);
        onTimerEnd?.Invoke();
    }

    private static float Length(int minutes, int seconds) => minutes * 60f + seconds;
}
