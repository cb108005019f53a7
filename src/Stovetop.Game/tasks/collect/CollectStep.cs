using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Interaction;

namespace Stovetop.Game.Tasks.Collect;

/// <summary>
/// The shared words of gathering and picking: each item is its own step, the items of a group know each
/// other through a list the level fills, and the group decides together when it is done (every item
/// collected, none left to drag). A wrong pick answers with a broken heart and a buzz and stays put.
/// </summary>
public abstract class CollectStep : TaskStep
{
    /// <summary>True when every item the level listed passes <paramref name="done"/> (empty slots are skipped).</summary>
    protected static bool All<T>(IEnumerable<T?>? group, Func<T, bool> done) where T : class =>
        group == null || group.All(item => item == null || done(item));

    /// <summary>True once no item of the group can still be dragged: the last one has been placed.</summary>
    protected static bool NoneLeftToDrag<T>(IEnumerable<T?>? group) where T : BaseInputHandler =>
        All(group, item => !item.canDrag);

    /// <summary>A wrong pick: the broken heart bursts and the phone buzzes once.</summary>
    protected void WrongPick(ParticleEmitter? brokenHeart)
    {
        PlayParticles(brokenHeart);
        VibrateOnce();
    }
}
