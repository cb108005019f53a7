using Stovetop.Engine.Animation;
using Stovetop.Engine.Content;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Counted;

/// <summary>
/// Eggs cracked into the bowl one tap at a time: each tap plays the next egg's clip, whose end
/// (<see cref="Complete"/>) leaves that egg in the bowl and readies the next tap; after the last egg
/// (<c>TotalCount</c> + 1 of them) the step counts, once.
/// </summary>
public class AddEgg : CountedStep
{
    public Animator?[]? EggAnimations;
    public SpriteRenderer?[]? EggInPan;
    public EventList Onclick = new();
    public EventList Onclick1 = new();
    public int TotalCount = 1;

    [NonSerialized] public int Count;

    private bool Finished => Count > TotalCount;

    public override void OnPress()
    {
        base.OnPress();
        if (Finished) return;
        if (Count == 0) Onclick.Invoke();
        else Onclick1.Invoke();
        Lock();
        StopHintAnim();
        var egg = At(EggAnimations, Count);
        Show(egg);
        StartAnim(egg);
    }

    /// <summary>
    /// Hook for an egg's clip: that egg lies in the bowl. A clip that ends again once the eggs are all in
    /// (a looping one, a stray call) changes nothing and never counts twice.
    /// </summary>
    public void Complete()
    {
        if (Finished) return;
        SwitchOn(At(EggInPan, Count));
        Count++;
        if (Finished)
        {
            Report();
            return;
        }
        canDrag = true;
        ReadyForNext();
        ShowHintAnim();
    }
}
