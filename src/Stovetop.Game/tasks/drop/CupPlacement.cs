using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// A cup or bottle dropped into its slot: the slotted copy shows and the step counts.
/// </summary>
public class CupPlacement : TaskStep
{
    public GameObject? sideCap;

    public override void OnPress()
    {
        base.OnPress();
        HideHints();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        Show(sideCap);
        HideImage();
        canDrag = false;
        HideHints();
        ColliderOff();
        Report();
    }
}
