using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// One fruit among several: pressing it lets the level hide the others, and letting it go counts with a
/// cheer.
/// </summary>
public class SeletionOfFruit : TaskStep
{
    public EventList OnClick = new();

    public override void OnPress()
    {
        base.OnPress();
        OnClick.Invoke();
        DrawOrder(20);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        Hide();
        Lock();
        Stars();
        CommonSound(SoundType.Win);
        Report();
    }
}
