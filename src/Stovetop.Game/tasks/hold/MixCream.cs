using System.Numerics;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Hold;

/// <summary>
/// The steam wand held in the milk: while held the milk froths (the work animation runs, the bar follows
/// it) and the level's press and release callbacks turn the steam on and off. Once the froth clip has
/// ended, the next release sends the wand back to its place and counts.
/// </summary>
public class MixCream : HoldStep
{
    public Animator? Mixing;
    public Transform? Beater;
    public Image? fillbar;
    public Sprite? ToolShape;
    public Animator? RoolAnimator;
    public Vector3 BackValue;
    public EventList EventOnPress = new();
    public EventList EventOnReleas = new();

    [NonSerialized] public bool isAnimationComplet;

    protected override Animator? Work => Mixing;

    protected override Image? FillBar => fillbar;

    public override void OnBegin()
    {
        base.OnBegin();
        isAnimationComplet = false;
        EmptyFill();
        ShowHints();
    }

    public override void OnPress()
    {
        base.OnPress();
        HumOn();
        EventOnPress.Invoke();
        StartAnim(RoolAnimator);
        WorkOn();
        HideHints();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        HumOff();
        HideHints();
        WorkOff();
        StopAnim(RoolAnimator);
        EventOnReleas.Invoke();
        if (!isAnimationComplet || !canDrag) return;
        Lock();
        SetImage(ToolShape);
        if (Beater == null) Report();
        else Beater.LocalMoveTo(BackValue, 1f).OnComplete(Report);
    }

    /// <summary>The froth clip's end: the milk is ready; the hold goes on until the player lets go.</summary>
    public void OnComplete() => isAnimationComplet = true;
}
