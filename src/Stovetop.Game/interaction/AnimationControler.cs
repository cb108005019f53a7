using Stovetop.Engine.Animation;
using Stovetop.Engine.Audio;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Interaction;

/// <summary>
/// Hooks an object's animation clips call at chosen frames: the sounds and buzzes of the clip, and the
/// two callback lists a level binds to "the clip is done" (often a task handler's report) and "the clip
/// reached its middle" (often the next step's start).
/// </summary>
public class AnimationControler : Component
{
    public EventList OnComplet = new();
    public EventList AnywareInAnimation = new();
    public AudioClip? SingleSound;
    public AudioClip? OtherSingleSound;
    public AudioClip? loopSound;
    public AudioClip? DrinkingOrEating;

    private static IAudioService? Audio => LiveServices.Current?.Audio;

    private static IVibrationService? Vibration => LiveServices.Current?.Vibration;

    public void Comlete() => OnComplet.Invoke();

    public void InAnimation() => AnywareInAnimation.Invoke();

    public void LoopVibaration() => Vibration?.PlayloopVibration();

    public void StopVibaration() => Vibration?.StopVibration();

    public void PlayVibaration() => Vibration?.playVibration();

    public void PlaySound() => Audio?.PlaySound(SingleSound, 1f, AudioType.Sound);

    public void PaySound() => PlaySound();

    public void PlaySound1() => Audio?.PlaySound(OtherSingleSound, 1f, AudioType.Sound);

    public void PlayWorkingSound() => Audio?.PlayLoopingSound(loopSound, 1f);

    public void StopSound() => Audio?.StopSound(AudioType.Loop);

    public void PlayEatingorDrinking() => Audio?.PlayEatingAndDrinkingSound(DrinkingOrEating, 0.2f);

    public void stopEatingDrinkingSound() => Audio?.StopEatingAndDrinkingSound();

    /// <summary>Freezes the clip on its current pose.</summary>
    public void StopAnimation()
    {
        var animator = GetComponent<Animator>();
        if (animator != null) animator.Enabled = false;
    }
}
