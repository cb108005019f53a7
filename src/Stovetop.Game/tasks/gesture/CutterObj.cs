using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Gesture;

/// <summary>
/// The pastry wheel run along the outline of the lid: once enough of the outline is traced, the next
/// release lifts the cut lid out (the rolled sheet goes, the lid shows), the wheel's picture goes and
/// the cut counts. Let go before, it waits to be run again.
/// </summary>
public class CutterObj : PaintTool
{
    public GameObject? drawable;
    public GameObject? MoveAblePotatto;

    public override void OnRelease()
    {
        if (!canDrag) return;
        base.OnRelease();
        if (!SurfaceDone) return;
        Show(MoveAblePotatto);
        HideObject(drawable);
        canDrag = false;
        Hide();
        Report();
    }
}
