using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The grilled fish onto the plate: the plating animation takes over (its clip reports).
/// </summary>
public class FishPlaceOnPlate : TaskStep
{
    public GameObject? plateFishAnim;

    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        ColliderOff();
        Shrink();
        canDrag = false;
        Show(plateFishAnim);
    }
}
