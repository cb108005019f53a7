using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Pour;

/// <summary>
/// The cooked beans go into the serving pot: the tapped pan is swapped for its tipping copy, which tilts
/// over the pot and pours while the beans leave the pan and rise in the pot, then rights itself and
/// slides away.
/// </summary>
public class AddBeans : PourStep
{
    public const float PourAngle = 40.15f;

    public GameObject? AnimatedPan;
    public GameObject? Particles;
    public SpriteRenderer? beanInBowl;
    public SpriteRenderer? beanInJug;

    protected override RoutineStart Starts => RoutineStart.Tap;

    public override void OnPress()
    {
        base.OnPress();
        Show(AnimatedPan);
        Shrink();
    }

    protected override IEnumerator Routine()
    {
        var pan = AnimatedPan?.Transform;
        pan?.LocalRotateTo(PourAngle, 0.5f);
        yield return Wait(0.5f);
        PourOn(Particles);
        beanInBowl?.Transform.ScaleTo(0f, 3f);
        beanInJug?.Transform.ScaleTo(1f, 3f);
        yield return Wait(3f);
        PourOff(Particles);
        pan?.LocalRotateTo(0f, 0.5f);
        yield return Wait(0.4f);
        pan?.LocalMoveXTo(10f, 1f).SetEase(Ease.OutBack);
        yield return Wait(1f);
        Report();
    }
}
