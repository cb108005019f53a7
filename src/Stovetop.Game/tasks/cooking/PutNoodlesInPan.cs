using System.Collections;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Cooking;

/// <summary>
/// The noodle nest: let go anywhere, it hops into the pan and lies there raw; when the level's slide-in
/// clip says the noodles are in, the lid goes on, the water bubbles for 4 s, the lid lifts away and it
/// counts.
/// </summary>
public class PutNoodlesInPan : CookingStep
{
    public GameObject? UnBowledNoodlesInPan;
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
        JumpOnto(UnBowledNoodlesInPan?.Transform, 1f, 0.5f, () =>
        {
            Hide();
            Show(UnBowledNoodlesInPan);
        });
    }

    /// <summary>Hook: the noodles are in the pan and the boil starts. A second call (the clip heard twice) boils nothing more.</summary>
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
        yield return Cook(4f);
        if (PanCap != null)
        {
            PanCap.Transform.MoveYTo(2.1f, 0.5f);
            yield return Wait(0.5f);
            PanCap.Transform.MoveXTo(-14f, 0.5f);
        }
        else yield return Wait(0.5f);
        yield return Wait(0.5f);
        Report();
    }
}
