using Stovetop.Engine.Animation;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The bowl of dry beans, ready from the start: a tap hands over to its tipping clip (the bowl itself
/// shrinks away), and the clip's end counts through <see cref="AnimationComplete"/>.
/// </summary>
public class MoveBeanBowl : TapStep
{
    public Animator? BowlBeansAdding;

    private bool _tapped;
    private bool _reported;

    public override void OnBegin()
    {
        base.OnBegin();
        StartFunc();
    }

    protected override void Tap()
    {
        StartAnim(BowlBeansAdding);
        Lock();
        Shrink();
        _tapped = true;
    }

    /// <summary>
    /// Clip event at the end of the tip: counts once. A clip that plays again (a looping or restarted
    /// clip) or a call before the tap adds nothing, so the stage never counts this bowl twice.
    /// </summary>
    public void AnimationComplete()
    {
        if (!_tapped || _reported) return;
        _reported = true;
        Report();
    }
}
