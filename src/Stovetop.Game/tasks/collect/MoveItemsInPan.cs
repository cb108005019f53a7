using Stovetop.Engine.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Collect;

/// <summary>
/// Spilled pieces tapped back into the bowl one by one: each hops in and shows its copy there; the
/// piece that completes the group counts for all of them.
/// </summary>
public class MoveItemsInPan : CollectStep
{
    public Transform? targetObj;
    public MoveItemsInPan?[]? moveItemsInPans;
    [NonSerialized] public bool isItemsPlaced;

    public override void OnPress()
    {
        base.OnPress();
        Lock();
        PlayEffectSound(AudioType.Drag);
        JumpOnto(targetObj, 2f, 0.5f, Landed);
    }

    private void Landed()
    {
        Show(targetObj);
        Hide();
        isItemsPlaced = true;
        if (All(moveItemsInPans, item => item.isItemsPlaced)) Report();
    }
}
