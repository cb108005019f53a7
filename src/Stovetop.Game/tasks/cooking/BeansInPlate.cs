using System.Collections;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Cooking;

/// <summary>
/// The tray of fresh beans: a tap hands it to the level's clip, which carries it out into the sun and
/// calls <see cref="AfterBowl"/>: the sun shines on the tray for five and a half seconds on the clock,
/// the red beans turn dry and brown, and the step counts.
/// </summary>
public class BeansInPlate : CookingStep
{
    public const float DryingTime = 5.5f;

    public Animator? Anim;
    public GameObject? Rays;
    public GameObject? sun;
    public SpriteRenderer? NormalBeans;
    public SpriteRenderer? DryBeans;

    private bool _tapped;
    private bool _drying;

    protected override RoutineStart Starts => RoutineStart.Own;

    public override void OnPress()
    {
        base.OnPress();
        if (_tapped) return;
        _tapped = true;
        canDrag = false;
        Shrink();
        StartAnim(Anim);
        PlayEffectSound(AudioType.Drag);
    }

    /// <summary>Hook from the carrying clip: the drying, once, and only for a tray that was tapped.</summary>
    public void AfterBowl()
    {
        if (!_tapped || _drying) return;
        _drying = true;
        Run(Routine());
    }

    protected override IEnumerator Routine()
    {
        Timer(DryingTime);
        yield return Wait(0.5f);
        Show(Rays);
        Show(sun);
        LoopDragSound();
        yield return Wait(3f);
        Fade(NormalBeans, 0f, 2f);
        Fade(DryBeans, 1f, 2f);
        PlayEffectSound(AudioType.Drag);
        yield return Wait(2f);
        HideObject(Rays);
        StopLoop();
        yield return Wait(0.5f);
        Report();
    }
}
