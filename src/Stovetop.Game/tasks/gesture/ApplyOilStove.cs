using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Gesture;

/// <summary>
/// The oil brush over the griddle: picking it up shows the oil it paints with; once the pan is
/// coated the next release counts, an early one brings the hints back.
/// </summary>
public class ApplyOilStove : PaintTool
{
    public SpriteRenderer? SouceOnSpoon;
    public GameObject? OilObj;

    public override void OnPress()
    {
        base.OnPress();
        Show(OilObj);
        HideHints();
        ShowImage();
        SwitchOn(SouceOnSpoon);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        CommonSound(SoundType.Popup);
        SwitchOff(SouceOnSpoon);
        if (!DoneOrTryAgain()) return;
        Lock();
        Report();
    }
}
