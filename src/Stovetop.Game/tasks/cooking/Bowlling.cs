using System.Collections;
using System.Numerics;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Cooking;

/// <summary>
/// The fry basket lowered into the hot oil: the bowl of raw sticks goes, the oil spits, then bubbles
/// for five seconds on the task clock while the pale sticks turn golden, and the step counts.
/// </summary>
public class Bowlling : CookingStep
{
    public const float FryTime = 5f;

    public Animator? oilAnim;
    public SpriteRenderer? simpleFries;
    public SpriteRenderer? BowiledFries;
    public Transform? Bowl;
    public GameObject? friesParticle;

    protected override RoutineStart Starts => RoutineStart.GatedRelease;

    protected override IEnumerator Routine()
    {
        Hide();
        Bowl?.LocalMoveTo(new Vector3(20f, 0f, 0f), 0.5f).SetEase(Ease.OutBack);
        Show(friesParticle);
        yield return Wait(0.5f);
        HideObject(friesParticle);
        StartAnim(oilAnim);
        Fade(simpleFries, 0f, FryTime);
        Fade(BowiledFries, 1f, FryTime);
        Timer(FryTime);
        Shrink();
        PlayEffectSound(AudioType.Drag);
        yield return Wait(FryTime);
        Report();
    }
}
