using Stovetop.Engine.Animation;

namespace Stovetop.Game.Tasks.Gesture;

/// <summary>
/// The marinade brush: while held it brushes (its animation runs) and the marinade spreads over the
/// chicken under it; let go once the chicken is coated, it slides away and counts.
/// </summary>
public class SkinRub : PaintTool
{
    public Animator? Brush;

    public override void OnPress()
    {
        base.OnPress();
        StartAnim(Brush);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        StopAnim(Brush);
        if (DoneOrTryAgain()) SlideAwayThenReport();
    }
}
