using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The ketchup bottle over the cob: the squeezing animation shows (its clip reports).
/// </summary>
public class CornKatchup : TaskStep
{
    public GameObject? AnimObj;

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        Hide();
        Show(AnimObj);
    }
}
