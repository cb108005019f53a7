using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// A step that acts on a single tap: a switch, a lid, a door, a prepared animation. Its reaction runs
/// in the press, after the base press handling, whether or not the step is ready (a dormant step is
/// kept quiet by its collider being off). The words below are the toggles these steps share.
/// </summary>
public abstract class TapStep : TaskStep
{
    public override void OnPress()
    {
        base.OnPress();
        Tap();
    }

    /// <summary>The step's own reaction to the tap.</summary>
    protected abstract void Tap();

    /// <summary>A machine noise (an object whose sound plays while it shows) comes on when the sound switch is on.</summary>
    protected void NoiseOn(GameObject? noise)
    {
        if (SoundSwitchOn) Show(noise);
    }

    /// <summary>The noise goes when the sound switch is on; with sound off it is left as it was.</summary>
    protected void NoiseOff(GameObject? noise)
    {
        if (SoundSwitchOn) HideObject(noise);
    }

    /// <summary>The same pair for the machines that ask the sound service whether sounds play.</summary>
    protected void NoiseOnWhenSoundEnabled(GameObject? noise)
    {
        if (SoundEnabled) Show(noise);
    }

    protected void NoiseOffWhenSoundEnabled(GameObject? noise)
    {
        if (SoundEnabled) HideObject(noise);
    }

    /// <summary>
    /// Turns the switch back upright over 0.1 s. A quick tap lets go while the 0.2 s pick-up tilt is
    /// still turning it, and that tilt would win and leave the knob askew, so it is stopped first.
    /// </summary>
    protected Tween TurnBack()
    {
        Host.Tweens.KillTweensOf(Transform);
        return Transform.LocalRotateTo(0f, 0.1f);
    }
}
