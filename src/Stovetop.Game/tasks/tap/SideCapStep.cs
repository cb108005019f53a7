using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// A thing tapped into its tidy look: the untidy picture goes, the tidy one (<see cref="sideCap"/>)
/// shows, and it counts (a lid set aside, a blanket straightened, pillows plumped).
/// </summary>
public abstract class SideCapStep : TapStep
{
    public GameObject? sideCap;

    protected override void Tap()
    {
        Show(sideCap);
        Hide();
        Lock();
        Report();
    }
}
