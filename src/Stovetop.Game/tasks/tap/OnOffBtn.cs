using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>The hob's knob: a tap lights the fire under the pot, which appears on it, and turns the knob down; it counts.</summary>
public class OnOffBtn : TapStep
{
    public Animator? PlayFire;
    public GameObject? Kattel;
    public GameObject? fireSound;

    protected override void Tap()
    {
        Show(Kattel);
        Lock();
        StartAnim(PlayFire);
        NoiseOnWhenSoundEnabled(fireSound);
        Transform.LocalRotateTo(-90f, 0.5f);
        Report();
    }
}
