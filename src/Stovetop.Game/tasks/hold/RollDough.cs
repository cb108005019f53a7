using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Tasks.Hold;

/// <summary>
/// Rolling the dough: the rolling pin works only while held, the bar fills with the clip, and once the
/// clip has reached its end the next release sends the pin away and counts.
/// </summary>
public class RollDough : HoldStep
{
    public Animator? Mixing;
    public Transform? Beater;
    public Image? fillbar;
    public Sprite? ToolShape;
    public float BackValue = 10f;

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
        HoldOn();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        LetGo();
        if (!isAnimationComplet) return;
        Lock();
        SetImage(ToolShape);
        ToolLeaves(Beater, BackValue, Report);
    }

    /// <summary>The work clip's end: the dough is rolled; the hold goes on until the player lets go.</summary>
    public void OnComplete() => isAnimationComplet = true;

    /// <summary>Hook for the clip: the rolling sound stops.</summary>
    public void StopSound() => StopLoop();
}
