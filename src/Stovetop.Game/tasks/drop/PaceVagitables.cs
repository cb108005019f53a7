using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// Slices dropped anywhere land in the box: the boxed slices show and count.
/// </summary>
public class PaceVagitables : TaskStep
{
    public GameObject? targetItems;

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        Show(targetItems);
        Shrink();
        Report();
    }
}
