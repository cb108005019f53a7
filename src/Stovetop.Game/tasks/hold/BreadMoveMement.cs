using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Tasks.Hold;

/// <summary>
/// The bun held on the griddle: while the finger stays down the hand works it over the pan, the
/// sizzle loops and the oil soaks away; once the toasting clip has played through, the next release
/// puts the hand away and counts.
/// </summary>
public class BreadMoveMement : HoldStep
{
    public Animator? MovementAnim;
    public Image? fillbar;
    public GameObject? Fillbarobj;
    public SpriteRenderer? HAND;
    public SpriteRenderer? Oil;
    public bool isSecondTime;

    [NonSerialized] public bool isAnimationComplete;

    protected override Animator? Work => MovementAnim;

    protected override Image? FillBar => fillbar;

    public override void OnBegin()
    {
        base.OnBegin();
        EmptyFill();
    }

    public override void OnPress()
    {
        base.OnPress();
        StartAnim(MovementAnim);
        LoopSound();
        Fade(Oil, isSecondTime ? 0f : 0.5f, 1f);
        isHolding = true;
    }

    public override void OnRelease()
    {
        base.OnRelease();
        StopLoopingSound();
        WorkOff();
        if (!isAnimationComplete) return;
        Lock();
        SwitchOff(HAND);
        HideObject(Fillbarobj);
        Report();
    }

    /// <summary>The toasting clip's end: the bun is done; the hold goes on until the player lets go.</summary>
    public void AnimationCompleted() => isAnimationComplete = true;

    /// <summary>Hook for the clip: the oil soaks away by half of full over <paramref name="time"/> seconds.</summary>
    public void DecreaseAlphaSprite(float time)
    {
        if (Oil == null) return;
        Fade(Oil, Math.Clamp(Oil.Color.A - 0.5f, 0f, 1f), time);
    }
}
