using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The duster onto the shelf: the dusting animation shows and runs (its clip reports).
/// </summary>
public class DirtStick : TaskStep
{
    public GameObject? AnimObj;

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        Hide();
        Show(AnimObj);
        StartAnimOn(AnimObj);
    }
}
