using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Gesture;

/// <summary>
/// The chilli spoon run along the sausage: it paints its chilli while held, and once the sausage is
/// covered the next release counts; an early release brings the hints back.
/// </summary>
public class GreenChilly : PaintTool
{
    public bool ishideAble = true;

    public override void OnPress()
    {
        base.OnPress();
        HideHints();
        ShowImage();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        if (ishideAble) HideImage();
        if (!DoneOrTryAgain()) return;
        Lock();
        Report();
    }
}
