using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Collect;

/// <summary>
/// An item of a group that is put in place by any release, wherever it is let go (a stick into the fry
/// basket, a potato into the tub): the item goes, its placed copy shows, with the drop sound and a buzz.
/// A member says what its last item does in <see cref="Placed"/>.
/// </summary>
public abstract class GroupDropStep : CollectStep
{
    public override void OnRelease()
    {
        // Only a release of a ready item places it: a dormant or placed one counts nothing.
        var wasReady = canDrag;
        base.OnRelease();
        if (!wasReady) return;
        Shrink();
        Show(_positionHandler.FirstTarget());
        canDrag = false;
        PlayEffectSound(AudioType.Drag);
        VibrateOnce();
        ColliderOff();
        Placed();
    }

    /// <summary>After the item is in place (the group check of the member).</summary>
    protected abstract void Placed();
}
