using System.Collections;
using System.Numerics;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>The fridge door shut with a tap: the shelves go, the dough table comes back, and it counts.</summary>
public class CloseTheFridgeDoor : TapStep
{
    /// <summary>The dough table's place in the kitchen.</summary>
    public static readonly Vector3 TableHome = new(0f, 0.64f, 0f);

    public EventList OnComplete = new();
    public Transform? DoughScene;

    protected override void Tap()
    {
        ColliderOff();
        canDrag = false;
        OnComplete.Invoke();
        Run(TableBack());
    }

    private IEnumerator TableBack()
    {
        yield return Wait(0.5f);
        if (DoughScene != null) DoughScene.LocalPosition = TableHome;
        Report();
    }
}
