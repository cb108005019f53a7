using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Gesture;

/// <summary>
/// The chip cutter drawn along the guide lines on the potato. Let go once enough of the lines is cut,
/// the whole potato gives way to the cut sticks, whose clip counts; let go earlier, it stays ready.
/// </summary>
public class pottatoCuter : PaintTool
{
    public GameObject? drawable;
    public GameObject? MoveAblePotatto;

    public override void OnRelease()
    {
        base.OnRelease();
        if (!SurfaceDone) return;
        Show(MoveAblePotatto);
        HideObject(drawable);
        canDrag = false;
        Hide();
    }
}
