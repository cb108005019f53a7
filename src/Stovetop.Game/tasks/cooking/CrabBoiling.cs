using System.Collections;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Cooking;

/// <summary>
/// The crab, let go anywhere, hops into the pot; the level's clip slides it into the water and calls
/// <see cref="OnNoodleAddOnPan"/>: the lid goes on, the pot boils for four seconds on the clock, the lid
/// lifts off and the step counts.
/// </summary>
public class CrabBoiling : CookingStep
{
    public const float BoilTime = 4f;

    public GameObject? UnBowledCrabInPan;
    public GameObject? PanCap;
    public Animator? BowlingAnim;

    private bool _boiling;

    protected override RoutineStart Starts => RoutineStart.Own;

    public override void OnRelease()
    {
        base.OnRelease();
        if (!canDrag) return;
        ColliderOff();
        canDrag = false;
        JumpOnto(UnBowledCrabInPan?.Transform, 1f, 0.5f, () =>
        {
            Hide();
            Show(UnBowledCrabInPan);
        });
    }

    /// <summary>Hook from the slide-in clip: the boil, once (a clip that plays again does not boil twice).</summary>
    public void OnNoodleAddOnPan()
    {
        if (_boiling) return;
        _boiling = true;
        Run(Routine());
    }

    protected override IEnumerator Routine()
    {
        yield return Wait(0.5f);
        Show(PanCap);
        StartAnim(BowlingAnim);
        yield return Cook(BoilTime);
        var lid = PanCap?.Transform;
        lid?.MoveYTo(2.1f, 0.5f);
        yield return Wait(0.5f);
        lid?.MoveXTo(-14f, 0.5f);
        yield return Wait(0.5f);
        Report();
    }
}
