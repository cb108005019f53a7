using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Interaction;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// A jelly mold: tapped, it lifts off the set jelly and slides away, and counts. While it moves the other
/// molds (its <c>Hides</c>) cannot be tapped; afterwards those still waiting can again. A mold already
/// lifted away stays done: its collider is not switched back on by a sibling.
/// </summary>
public class RemoveModles : TapStep
{
    public Transform? moldShapes;

    protected override void Tap()
    {
        ColliderOff();
        canDrag = false;
        DeActivateAll();
        PlayEffectSound(AudioType.Effect);
        Run(LiftOff());
    }

    private IEnumerator LiftOff()
    {
        if (moldShapes != null) moldShapes.LocalMoveYTo(moldShapes.LocalPosition.Y + 1f, 0.3f);
        yield return Wait(0.3f);
        if (moldShapes != null) moldShapes.LocalMoveXTo(moldShapes.LocalPosition.X + 10f, 0.3f);
        yield return Wait(0.3f);
        Report();
        ActivateAll();
    }

    /// <summary>Switches back on only the molds that are still waiting to be lifted.</summary>
    public override void ActivateAll()
    {
        if (Hides == null) return;
        foreach (var collider in Hides)
        {
            if (collider?.GameObject.GetComponent<InputsHandler>() is not { canDrag: true } waiting) continue;
            collider.Enabled = true;
            waiting.ShowHintAnim();
        }
    }
}
