using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Gesture;

/// <summary>
/// The spoon carries the soaked beans to the pan in one drag: dipped into the bowl (its first target) it
/// comes up full, and brought over the pan (its second target) it tips them in, the beans grow in the
/// pan, spoon and bowl slide away and the step counts, all while the finger is still down.
/// </summary>
public class FillBeans : TaskStep
{
    public SpriteRenderer? BenasInSpoon;
    public SpriteRenderer? BenasInBowl;
    public SpriteRenderer? BenasInPan;
    public Transform? Spoon;
    public Transform? BeansBowl;

    [NonSerialized] public bool isBeanPicked;

    public override void OnDragMove()
    {
        base.OnDragMove();
        if (!isBeanPicked && Near(0))
        {
            isBeanPicked = true;
            Fade(BenasInSpoon, 1f, 0.5f);
            Fade(BenasInBowl, 0f, 0.5f);
        }
        if (isBeanPicked && canDrag && Near(1)) TipIntoPan();
    }

    private void TipIntoPan()
    {
        Fade(BenasInSpoon, 0f, 0.5f);
        Lock();
        var done = BenasInPan?.Transform.ScaleTo(1f, 0.5f);
        if (done == null) SlideAwayAndReport();
        else done.OnComplete(SlideAwayAndReport);
    }

    private void SlideAwayAndReport()
    {
        Spoon?.LocalMoveXTo(10f, 0.5f);
        BeansBowl?.LocalMoveXTo(10f, 0.5f);
        Report();
    }

    /// <summary>
    /// The spoon's measuring point is within the match distance of target <paramref name="index"/>,
    /// measured in the world (the two sit under different parents).
    /// </summary>
    private bool Near(int index)
    {
        var handler = _positionHandler;
        var from = handler?.DistanceReference;
        var targets = handler?.PossiblePositions;
        if (from == null || targets == null || index >= targets.Length || targets[index] is not { } target) return false;
        var a = from.Position;
        var b = target.Position;
        return Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)) < handler!.PositionMatchDistance;
    }
}
