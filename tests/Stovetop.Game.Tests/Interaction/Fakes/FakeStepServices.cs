/*
 * Stands in for audio, vibration, effects, game UI, ads and the timer with one object, so that
 * calls to different services land in one log in the order they were made. Methods that record
 * write a short fixed phrase, and tests compare those phrases as text, so rewording one breaks the
 * tests that look for it. Nothing is played or shown, and no time is counted down. Properties hold
 * whatever a test puts in them.
 */
using Stovetop.Engine.Audio;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Core;
using Stovetop.Game.Monetization;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tests.Interaction.Fakes;

/// <summary>The scene services steps talk to, writing every call into one <see cref="CallLog"/>.</summary>
public sealed class FakeStepServices(CallLog log) : IAudioService, IVibrationService, IVfx, IGameUi, IAdService, IGameTimer
{
    /// <summary>
    /// Starts equal to GetInitialTime, as if no time had passed; a test lowers it to imitate a
    /// running clock.
    /// </summary>
    public float Remaining { get; set; } = 150f;

    // ---- audio ----
    public bool MusicEnabled { get; set; } = true;
    public AudioChannel? musicSource { get; set; }
    public bool SoundEnabled { get; set; } = true;
    public void PlayMusic(AudioClip? clip) => log.Add($"music {Name(clip)}");
    public void StopMusic() => log.Add("stop music");
    /// <summary>
    /// Volume is left out of this entry and of the drag, scratch and loop ones, so tests cannot
    /// check it there; only the eating sound logs it.
    /// </summary>
    public void PlaySound(AudioClip? clip, float volume, AudioType type) => log.Add($"sound {Name(clip)} {type}");
    public void PlayDragSound(AudioClip? clip, float volume, AudioType type) => log.Add($"one-shot {Name(clip)} {type}");
    public void PlayScrachSound(AudioClip? clip, float volume, AudioType type) => log.Add($"scratch {Name(clip)} {type}");
    public void StopSound(AudioType type) => log.Add($"stop {type}");
    public void PlayLoopingSound(AudioClip? clip, float volume) => log.Add($"loop {Name(clip)}");
    public void StopLoopingSound() => log.Add("stop loop");
    public void PlayEatingAndDrinkingSound(AudioClip? clip, float volume) => log.Add($"eating {Name(clip)} {volume}");
    public void StopEatingAndDrinkingSound() => log.Add("stop eating");
    public void PlayCommonSound(SoundType type, float volume) => log.Add($"common {type}");
    public void PlayEmojySoundEffect(int num) => log.Add($"emoji voice {num}");

    // ---- vibration ----
    public void playVibration() => log.Add("vibrate");
    public void PlayloopVibration() => log.Add("vibrate loop");
    public void PlayContinuousVibration(float duration) => log.Add($"vibrate {duration}");
    public void StopVibration() => log.Add("stop vibration");

    // ---- effects ----
    public void ShowEmojys(GameObject EmojyType) => log.Add("emoji");
    /// <summary>
    /// Logs the same word as ShowEmojys, so a count of "emoji" covers both kinds.
    /// </summary>
    public void ShowRandomEmojys() => log.Add("emoji");
    public void GenrateMakeUpParticle(GameObject ThisObj) => log.Add("make-up particle");
    public void PlayStarParticles() => log.Add("stars");
    public void PlayLevelCompletParticle() => log.Add("level particles");

    // ---- game UI ----
    public GameObject? LevelSelectionPanelobj { get; set; }
    public GameObject? gamePlayUi { get; set; }
    /// <summary>
    /// Two separate sprites, so a test can tell by reference whether an option is drawn as
    /// selected.
    /// </summary>
    public Sprite? unselectedSprite { get; set; } = new("sprites/ui/option.svg", 1, 1);
    public Sprite? selectedSprite { get; set; } = new("sprites/ui/option-selected.svg", 1, 1);
    public void ShowRateUsPanel() => log.Add("rate us");
    public void ShowUi() => log.Add("show ui");
    public void ShowIngameTaskTime(float time) => log.Add($"timer {time}");
    public void ShowWinPanel() => log.Add("win panel");
    public void showDialogue(GameObject panel) => log.Add($"open {panel.Name}");
    public void closeDialogue(GameObject panel) => log.Add($"close {panel.Name}");

    // ---- ads ----
    public void ShowBanner() => log.Add("banner");
    public void SHowMrec() => log.Add("mrec");
    public void ShowInterstitial(string placement) => log.Add($"interstitial {placement}");

    // ---- timer ----
    public AudioChannel? TimeSound { get; set; }
    /// <summary>
    /// A real event list, so code under test can subscribe and a test can raise the timer's end
    /// itself.
    /// </summary>
    public EventList OnTimerEnd { get; } = new();
    public void StartTimer() => log.Add("start timer");
    public void StopTimer() => log.Add("stop timer");
    /// <summary>
    /// Like AddExtraTime and OnRewardButtonPressed, this does nothing and leaves no entry, so a
    /// test cannot tell from the log that it was called.
    /// </summary>
    public void ResetTimer() { }
    public void AddExtraTime(int extraMinutes, int extraSeconds) { }
    public float GetRemainingTime() => Remaining;
    public float GetInitialTime() => 150f;
    /// <summary>
    /// Seconds are padded to two digits: 2 and 5 give "set timer 2:05".
    /// </summary>
    public void SetTimer(int min, int sec) => log.Add($"set timer {min}:{sec:00}");
    public void OnRewardButtonPressed() { }

    /// <summary>
    /// A missing clip is logged as "none" instead of throwing, so a step with no sound assigned
    /// still leaves a visible entry.
    /// </summary>
    private static string Name(AudioClip? clip) => clip?.Name ?? "none";
}
