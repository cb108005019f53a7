using System.Collections;

namespace Stovetop.Game.Tasks;

/// <summary>
/// A step whose whole reaction is one timed routine started by the player: released anywhere, released
/// over one of its targets, or tapped (see <see cref="Starts"/>). The step locks itself as the routine
/// begins, so it runs once; the routine belongs to the step's object and stops if that goes. Members
/// that start otherwise (a level's clip calls their hook, or a release that only counts on some
/// targets) say <see cref="RoutineStart.Own"/> and call <see cref="Begin"/> themselves.
/// </summary>
public abstract class RoutineStep : TaskStep
{
    protected enum RoutineStart
    {
        /// <summary>Any release, wherever the item is let go (also after a plain tap).</summary>
        Release,

        /// <summary>Only a release that matched one of the item's targets.</summary>
        GatedRelease,

        /// <summary>The press.</summary>
        Tap,

        /// <summary>The member starts it itself.</summary>
        Own,
    }

    protected virtual RoutineStart Starts => RoutineStart.Release;

    /// <summary>The routine, from the moment after the lock to the report.</summary>
    protected abstract IEnumerator Routine();

    public override void OnPress()
    {
        base.OnPress();
        if (Starts == RoutineStart.Tap) Begin();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        if (Starts == RoutineStart.Release || Starts == RoutineStart.GatedRelease && TargetMatched) Begin();
    }

    /// <summary>Locks the step and runs its routine.</summary>
    protected void Begin()
    {
        Lock();
        Run(Routine());
    }
}
