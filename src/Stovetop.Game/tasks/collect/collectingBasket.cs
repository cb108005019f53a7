using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Collect;

/// <summary>
/// The full basket: a tap and it hops into the farmer's hand, the farmer beams, and it counts a second
/// after the basket is there.
/// </summary>
public class collectingBasket : CollectStep
{
    public SpriteRenderer? face;
    public Sprite? happyFace;
    public Transform? basketInHand;

    public override void OnPress()
    {
        base.OnPress();
        Lock();
        Run(Handover());
    }

    private IEnumerator Handover()
    {
        PlayDragSoundClip(AudioType.Drag);
        if (basketInHand != null) Transform.JumpTo(basketInHand.Position, 5f, 1, 1f);
        yield return Wait(1f);
        Hide();
        Stars();
        PlayEffectSound(AudioType.Effect);
        SetImage(face, happyFace);
        Show(basketInHand);
        yield return Wait(1f);
        Report();
    }
}
