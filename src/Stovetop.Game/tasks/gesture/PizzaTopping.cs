using Stovetop.Engine.Rendering;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Gesture;

/// <summary>
/// The sauce spoon rubbed over the pizza base: it shows its sauce while held, and once enough of the base
/// is covered the next release counts; an early release brings the hints back.
/// </summary>
public class PizzaTopping : PaintTool
{
    public SpriteRenderer? SouceOnSpoon;
    public bool isHideAbleSprite = true;

    public override void OnPress()
    {
        base.OnPress();
        HideHints();
        SwitchOn(GetComponent<SpriteRenderer>());
        SwitchOn(SouceOnSpoon);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        if (isHideAbleSprite) HideImage();
        CommonSound(SoundType.Popup);
        SwitchOff(SouceOnSpoon);
        if (!DoneOrTryAgain()) return;
        Lock();
        Report();
    }
}
