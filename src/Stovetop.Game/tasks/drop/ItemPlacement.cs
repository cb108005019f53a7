using Stovetop.Engine.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The most common drop: the item vanishes and its placed copy appears in the target with a drop sound,
/// and the step counts.
/// </summary>
public class ItemPlacement : TaskStep
{
    public GameObject? placementItem;

    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        canDrag = false;
        HideImage();
        ColliderOff();
        Show(placementItem);
        Shrink();
        PlayEffectSound(AudioType.Drag);
        Report();
    }
}
