using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Tasks.Hold;

/// <summary>
/// Whipping the cream: the bowl stays put while held (it is never dragged), the beater whips and the bar
/// fills with the clip; once the clip has reached its end the next release sends the beater away and
/// counts.
/// </summary>
public class MixingBowl : HoldStep
{
    public const float BeaterAwayX = 10f;

    public Animator? Mixing;
    public Transform? Beater;
    public Image? fillbar;

    [NonSerialized] public bool isAnimationComplet;

    protected override Animator? Work => Mixing;

    protected override Image? FillBar => fillbar;

    public override void OnBegin()
    {
        base.OnBegin();
        EmptyFill();
        canDrag = false;
    }

    public override void OnPress()
    {
        base.OnPress();
        HoldOn();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        LetGo();
        if (!isAnimationComplet) return;
        Lock();
        ToolLeaves(Beater, BeaterAwayX, Report);
    }

    /// <summary>The whipping clip's end: the cream is whipped; the hold goes on until the player lets go.</summary>
    public void OnComplete() => isAnimationComplet = true;
}
