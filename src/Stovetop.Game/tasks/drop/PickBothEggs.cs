using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The egg box onto the counter: it opens, and the two eggs come up one after the other, timed from the
/// drop.
/// </summary>
public class PickBothEggs : TaskStep
{
    public GameObject? LastAnimObj;
    public GameObject? thisAnimObj;
    public GameObject? Egg1;
    public GameObject? Egg2;

    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        Lock();
        Hide();
        HideObject(LastAnimObj);
        Show(thisAnimObj);
        Invoke(nameof(ActivateEgg1), 1.4f);
        Invoke(nameof(ActivateEgg2), 3f);
    }

    public void ActivateEgg1() => Show(Egg1);

    public void ActivateEgg2() => Show(Egg2);
}
