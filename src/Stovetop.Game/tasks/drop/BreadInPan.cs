using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// Bread into the pan: the toasting bread and its browning bar show, and the step counts.
/// </summary>
public class BreadInPan : TaskStep
{
    public GameObject? breadInOven;
    public GameObject? FillBarObj;
    public SpriteRenderer? ChildImage;

    public override void OnPress()
    {
        base.OnPress();
        DrawOrder(30);
        DrawOrder(ChildImage, 30);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        Show(breadInOven);
        Lock();
        Shrink();
        Show(FillBarObj);
        Report();
    }
}
