#pragma warning disable CS8981 // the level files name this step in lower case
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Gesture;

/// <summary>
/// The fork pricking the pie lid: held, it shows its pricking look and buzzes; let go, it lies down
/// again, and once enough of the lid is pricked that release counts.
/// </summary>
public class fork : PaintTool
{
    public Sprite? pickShape;
    public Sprite? DropShape;

    public override void OnPress()
    {
        base.OnPress();
        SetImage(pickShape);
        LoopVibration();
    }

    public override void OnRelease()
    {
        if (!canDrag) return;
        base.OnRelease();
        StopVibration();
        SetImage(DropShape);
        if (!SurfaceDone) return;
        Lock();
        Report();
    }
}
