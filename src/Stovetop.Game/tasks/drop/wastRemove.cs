using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// Waste to throw away: picking it up raises the bin into view and lifts the waste above everything;
/// a drop into the bin counts, a miss lowers the bin again. It never locks, so the level guards it
/// (its own collider in <c>Hides</c>, switched off by its report's callbacks).
/// </summary>
public class wastRemove : TaskStep
{
    public const float BinDownY = -6f;

    public Transform? Dustbin;
    public int sortingLayer = 10;

    protected override void Awake()
    {
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite != null) sortingLayer = sprite.SortingOrder;
    }

    public override void OnPress()
    {
        base.OnPress();
        MoveBin(0f, 0f);
        DrawOrder(30);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        DrawOrder(sortingLayer);
        if (!TargetMatched)
        {
            MoveBin(BinDownY, 0f);
            return;
        }
        PlayEffectSound(AudioType.Effect);
        Report();
    }

    /// <summary>Hook: the bin goes back down a moment after the waste is in.</summary>
    public void ShowBackDustbin() => MoveBin(BinDownY, 0.6f);

    /// <summary>
    /// One bin serves several pieces of waste: a new move replaces the one under way, so the bin going
    /// back down after the last piece never pulls it away from the piece the player now holds.
    /// </summary>
    private void MoveBin(float y, float delay)
    {
        if (Dustbin == null) return;
        Dustbin.KillTweens();
        Dustbin.LocalMoveYTo(y, 0.1f).SetDelay(delay);
    }
}
