using Stovetop.Engine.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The fried eggs onto the toast: they pop into place on the plate and count.
/// </summary>
public class PlaceFryEgg : TaskStep
{
    public GameObject? targetEggOnPlate;

    public override void OnPress()
    {
        base.OnPress();
        DrawOrder(30);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        Lock();
        CommonSound(SoundType.Popup);
        Hide();
        Shrink();
        Show(targetEggOnPlate);
        Report();
    }
}
