using System.Collections;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Cooking;

/// <summary>
/// The bowl of eggs over the pan: dropped on it, the eggs pour in (the level's clip); when the clip
/// says they are in (<see cref="AfterEggBroken"/>) they fry for three seconds on the task clock,
/// bubbling, and the step hands over through <see cref="OnCompelte"/>.
/// </summary>
public class FriedEggs : CookingStep
{
    public GameObject? AnimatedEgg;
    public GameObject? OilBubbleParticles;
    public GameObject? FirAnim;
    public SpriteRenderer? FriedEgg;
    public SpriteRenderer? SimpleEgg;
    public EventList OnCompelte = new();

    private bool _frying;

    protected override RoutineStart Starts => RoutineStart.Own;

    public override void OnPress()
    {
        base.OnPress();
        DrawOrder(30);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        canDrag = false;
        Hide();
        ColliderOff();
        Show(AnimatedEgg);
    }

    /// <summary>
    /// Hook for the pouring clip: the eggs are in the pan and start to fry. A clip that calls it again
    /// (a looping one) does not fry them twice.
    /// </summary>
    public void AfterEggBroken()
    {
        if (_frying) return;
        _frying = true;
        Run(Routine());
    }

    protected override IEnumerator Routine()
    {
        Timer(3f);
        Show(OilBubbleParticles);
        yield return Wait(1f);
        Show(FirAnim);
        Fade(SimpleEgg, 0f, 1f);
        Fade(FriedEgg, 1f, 1f);
        yield return Wait(2f);
        HideObject(OilBubbleParticles);
        OnCompelte.Invoke();
    }
}
