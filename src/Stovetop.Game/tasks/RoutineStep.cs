using System.Collections;

namespace Stovetop.Game.Tasks;

/// <summary>
/// A step whose whole reaction is one timed routine started by the player: released (anywhere, or
/// only over a target when <see cref="Gated"/>) or tapped. The step locks itself as the routine
/// starts, so it runs once; the routine belongs to the step's object and stops if that goes.
/// </summary>
public abstract class RoutineStep : TaskStep
{
    /// <summary>True for steps started by a tap; the rest start on release.</summary>
    protected virtual bool StartsOnTap => false;

    /// <summary>Only a release over one of the item's targets starts the routine.</summary>
    protected virtual bool Gated => false;

    /// <summary>The routine, from the moment after the lock to the report.</summary>
    protected abstract IEnumerator Routine();

    public override void OnPress()
    {
        base.OnPress();
        if (StartsOnTap) Begin();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        if (StartsOnTap || Gated && !TargetMatched) return;
        Begin();
    }

    private void Begin()
    {
        Lock();
        Run(Routine());
    }
}
