using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>A tap takes the lid off the jar: the lid shows set aside, and it counts.</summary>
public class OpenCap : TapStep
{
    public GameObject? CloseCap;

    protected override void Tap()
    {
        Show(CloseCap);
        Lock();
        Report();
    }

    /// <summary>Hook: the jar may be handled again.</summary>
    public void ShowStart() => canDrag = true;
}
