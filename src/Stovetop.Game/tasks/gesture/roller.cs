using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Gesture;

/// <summary>
/// The rolling pin works the dough only while it is on the board: off the board the rolling pauses and
/// keeps its progress. Once the dough clip has ended, the next release sends the pin away and counts.
/// </summary>
#pragma warning disable CS8981 // the levels name the class so
public class roller : TaskStep
#pragma warning restore CS8981
{
    public Animator? DoughShape;
    public Animator? rollerAnim;
    public Transform? Board;
    public SpriteRenderer? DoughOnPan;

    [NonSerialized] public bool iscomplet;
    [NonSerialized] public bool ismousedown;

    public override void OnPress()
    {
        base.OnPress();
        ismousedown = true;
        HideHints();
    }

    public override void OnDragMove()
    {
        base.OnDragMove();
        _positionHandler?.findPos();
        if (TargetMatched && canDrag) Rolling(true);
        if (ismousedown)
        {
            ismousedown = false;
            LoopDragSound();
        }
        if (OffBoard())
        {
            if (_positionHandler != null) _positionHandler.IsPosFound = false;
            Rolling(false);
        }
    }

    public override void OnRelease()
    {
        base.OnRelease();
        StopLoop();
        ismousedown = false;
        Rolling(false);
        if (!iscomplet || !canDrag) return;
        ColliderOff();
        Transform.LocalMoveXTo(10f, 1f).SetEase(Ease.OutBack);
        canDrag = false;
        Report();
    }

    /// <summary>Hook: the dough clip has ended; the dough on the tray fades as the rolled one takes its place.</summary>
    public void DoughComplete()
    {
        iscomplet = true;
        DoughOnPan?.FadeTo(0f, 0.5f);
    }

    private void Rolling(bool on)
    {
        if (DoughShape != null) DoughShape.Enabled = on;
        if (rollerAnim != null) rollerAnim.Enabled = on;
    }

    /// <summary>Farther from the board, in x or in y, than a drop onto it could match.</summary>
    private bool OffBoard()
    {
        var from = _positionHandler?.DistanceReference;
        if (from == null || Board == null) return false;
        var reach = _positionHandler!.PositionMatchDistance;
        return MathF.Abs(from.Position.X - Board.Position.X) > reach || MathF.Abs(from.Position.Y - Board.Position.Y) > reach;
    }
}
