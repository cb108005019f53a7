using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The butter knife onto the bread: it stays and counts the moment it is let go.
/// </summary>
public class LuncBoxKnif : TaskStep
{
    public override void OnPress()
    {
        base.OnPress();
        DrawOrder(25);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        Report();
    }
}
