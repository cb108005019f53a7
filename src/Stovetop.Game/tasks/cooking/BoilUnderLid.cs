using System.Collections;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Cooking;

/// <summary>
/// Something let go anywhere hops into its pot or pan and lies there; when the level's slide-in clip calls
/// <see cref="OnNoodleAddOnPan"/> the lid goes on, the water bubbles for four seconds on the clock, the lid
/// lifts away and the step counts. The crab and the noodle nest differ only in what lands in the pot.
/// </summary>
public abstract class BoilUnderLid : CookingStep
{
    public const float BoilTime = 4f;

    public GameObject? PanCap;
    public Animator? BowlingAnim;

    private bool _boiling;

    /// <summary>The copy of the item that lies in the pot once it has landed.</summary>
    protected abstract GameObject? InPot { get; }

    protected override RoutineStart Starts => RoutineStart.Own;

    public override void OnRelease()
    {
        base.OnRelease();
        if (!canDrag) return;
        ColliderOff();
        canDrag = false;
        JumpOnto(InPot?.Transform, 1f, 0.5f, () =>
        {
            Hide();
            Show(InPot);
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
