using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// A mixture picked up rises above the scene and, wherever it is let go, goes in and counts.
/// </summary>
public class mixtureSelecter : TaskStep
{
    public override void OnPress()
    {
        base.OnPress();
        DrawOrder(20);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        Hide();
        Report();
    }
}
