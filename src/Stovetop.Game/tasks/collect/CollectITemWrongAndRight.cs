using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Collect;

/// <summary>
/// One item of a picking scene (the market stall): a right item pressed hops into the basket and counts;
/// a decoy bursts a broken heart. Picking one of a set of alternatives turns the others into decoys.
/// When <see cref="TotalItems"/> right items have landed the scene's <see cref="OnEnd"/> runs.
/// </summary>
public class CollectITemWrongAndRight : CollectStep
{
    public ParticleEmitter? BrokenHeart;
    public int SortingOrder = 8;
    public GameObject? TargetEgg;
    public float JumpPower = 1f;
    public CollectITemWrongAndRight?[]? AllItemToSetWrong;
    public int TotalItems = 9;
    public EventList OnEnd = new();
    public bool IsWrongItem;
    [NonSerialized] public bool isSelected;

    public override void OnPress()
    {
        base.OnPress();
        CommonSound(SoundType.Button);
        DrawOrder(16);
        if (IsWrongItem)
        {
            // A decoy stays free: it can be dragged about and the base release may slide it home.
            WrongPick(BrokenHeart);
            return;
        }
        Itemcount.Count.Add(this);
        canDrag = false;
        isSelected = true;
        ColliderOff();
        if (AllItemToSetWrong != null)
            foreach (var other in AllItemToSetWrong)
            {
                if (other == null || other == this) continue;
                other.IsWrongItem = true;
                other.canDrag = true;
            }
        JumpOnto(TargetEgg?.Transform, JumpPower, 1f, Landed);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        if (IsWrongItem) DrawOrder(SortingOrder);
    }

    /// <summary>Hook: the working sound stops.</summary>
    public void StopWorkingSound() => StopLoop();

    /// <summary>Hook: the pick-up sound.</summary>
    public void PlayEffectSound() => PlayEffectSound(AudioType.Drag);

    private void Landed()
    {
        PlayEffectSound(AudioType.Effect);
        Hide();
        Report();
        if (Itemcount.Count.Read(this) < TotalItems) return;
        Host.Log.Info("complete");
        Itemcount.Count.Reset(this);
        OnEnd.Invoke();
    }
}
