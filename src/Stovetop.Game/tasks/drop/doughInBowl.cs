using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// Dough dropped anywhere goes into the bowl: the dragged lump vanishes and the dough in the bowl
/// appears.
/// </summary>
public class doughInBowl : TaskStep
{
    public GameObject? doughInBowlobj;

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        Hide();
        Show(doughInBowlobj);
    }
}
