using System.Collections;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Cooking;

/// <summary>
/// An egg into the pot: let go anywhere, it hops in and shows raw in the water. When the last egg of
/// the group lands, the lid goes on, the eggs boil for 4 s on the task clock, the lid lifts off and
/// that egg counts for the group. The group boils once: eggs landing together, or the level's slide-in
/// hook called as well, never start a second boil or a second report.
/// </summary>
public class PutEggesInPan : CookingStep
{
    public GameObject? UnBowledEggInPan;
    public GameObject? PanCap;
    public Animator? BowlingAnim;
    public GameObject? egg1;
    public GameObject? egg2;
    public List<PutEggesInPan?> putEggesInPans = new();

    [NonSerialized] public bool isEggPut;

    /// <summary>Set on the egg whose landing started the group's boil.</summary>
    [NonSerialized] public bool isBoiling;

    protected override RoutineStart Starts => RoutineStart.Own;

    public override void OnRelease()
    {
        if (!canDrag) return;
        base.OnRelease();
        ColliderOff();
        canDrag = false;
        isEggPut = true;
        JumpOnto(UnBowledEggInPan?.Transform, 1f, 0.5f, Landed);
    }

    private void Landed()
    {
        Hide();
        Show(UnBowledEggInPan);
        if (Group().All(e => e.isEggPut)) OnNoodleAddOnPan();
    }

    /// <summary>The boil starts (from the last landing, or from the level's clip of the food sliding in).</summary>
    public void OnNoodleAddOnPan()
    {
        if (Group().Any(e => e.isBoiling)) return;
        isBoiling = true;
        Run(Routine());
    }

    private IEnumerable<PutEggesInPan> Group() =>
        putEggesInPans.Where(e => e != null).Select(e => e!).Append(this).Distinct();

    protected override IEnumerator Routine()
    {
        yield return Wait(0.5f);
        Show(PanCap);
        HideObject(egg1);
        HideObject(egg2);
        Show(BowlingAnim);
        StartAnim(BowlingAnim);
        yield return Cook(4f);
        var lid = PanCap?.Transform;
        lid?.MoveYTo(2.1f, 0.5f);
        yield return Wait(0.5f);
        lid?.MoveXTo(-14f, 0.5f);
        yield return Wait(0.5f);
        Report();
    }
}
