using Stovetop.Engine.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Collect;

/// <summary>
/// A fallen cherry under the bush: the level's clip wakes the whole group (<see cref="ItemsActivate"/>);
/// each cherry, let go, hops into the sack, and the release of the last one counts for the group, while
/// its hop is still in the air.
/// </summary>
public class CollectItems : CollectStep
{
    public const float HopPower = 2f, HopTime = 0.3f;

    public GameObject? BasketItem;
    public CollectItems?[]? getItems;

    [NonSerialized] public bool isItemSelected;

    private bool _placed;

    /// <summary>
    /// Hook: every cherry of the group can be picked up, and the hints show. A cherry already in the sack
    /// stays there, so a clip that calls this again never lets a placed cherry count twice.
    /// </summary>
    public void ItemsActivate()
    {
        foreach (var item in getItems ?? [])
        {
            if (item == null || item._placed) continue;
            if (item.boxCollider2D != null) item.boxCollider2D.Enabled = true;
            item.canDrag = true;
        }
        ShowHints();
    }

    public override void OnPress()
    {
        base.OnPress();
        isItemSelected = true;
    }

    public override void OnRelease()
    {
        base.OnRelease();
        if (_placed) return;
        _placed = true;
        Lock();
        JumpOnto(BasketItem?.Transform, HopPower, HopTime, () =>
        {
            Hide();
            Show(BasketItem);
            PlayEffectSound(AudioType.Drag);
        });
        if (All(getItems, item => item.isItemSelected)) Report();
    }
}
