using System.Collections;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Tasks.Tap;

namespace Stovetop.Game.Tasks.Pour;

/// <summary>
/// The ladle that fills the jelly molds one spoonful at a time. Picked up, it dips into the bowl and
/// comes up full (the level in the bowl drops a step); let go over an empty mold, it glides over it,
/// tips, pours while the mold fills, comes back and counts, ready for the next. The sixth spoonful
/// counts twice: the ladle goes away and the molds become ready to be lifted. Let go anywhere else, or
/// over a mold already full, it stays full and ready.
/// </summary>
public class AddCreamShape : PourStep
{
    /// <summary>Spoonfuls that fill the molds; the last one ends the step.</summary>
    public const int Spoonfuls = 6;

    public Vector3[] PlacementPositions = [];
    public Transform? CreamOnSpoon;
    public Transform? CreamOnBowl;
    public float[] CreamOnBowlPositions = [];
    public GameObject? LiquiedParticle;
    public RemoveModles?[] removeModles = [];

    [NonSerialized] public int Count;
    [NonSerialized] public bool isSpoonFilled;
    [NonSerialized] public Vector3 orignalPosition;

    private int _mold;

    protected override RoutineStart Starts => RoutineStart.Own;

    public override void OnBegin()
    {
        orignalPosition = Transform.LocalPosition;
        base.OnBegin();
    }

    public override void OnPress()
    {
        base.OnPress();
        if (isSpoonFilled) return;
        isSpoonFilled = true;
        CreamOnSpoon?.ScaleTo(1f, 0.2f);
        if (CreamOnBowl != null && Count < CreamOnBowlPositions.Length) CreamOnBowl.LocalMoveYTo(CreamOnBowlPositions[Count], 0.2f);
        Transform.LocalRotateTo(25.54f, 0.2f).OnComplete(() => Transform.LocalRotateTo(0f, 0.1f));
    }

    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        var k = _positionHandler!.CurrentPositionIndex;
        if (At(_positionHandler.PossiblePositions, k) is not { } mold || mold.LocalScale.X >= 0.1f) return;
        Count++;
        _mold = k;
        // Not a lock: the ladle can be dragged again once it is back, so only its collider goes meanwhile.
        ColliderOff();
        Run(Routine());
    }

    /// <summary>One spoonful into the mold just chosen.</summary>
    protected override IEnumerator Routine()
    {
        var mold = At(_positionHandler?.PossiblePositions, _mold);
        if (TryAt(PlacementPositions, _mold, out var over)) Transform.LocalMoveTo(over, 0.5f);
        yield return Wait(0.5f);
        Tilt(24.54f, 0.2f);
        yield return Wait(0.2f);
        CreamOnSpoon?.ScaleTo(0f, 1.5f);
        Show(LiquiedParticle);
        LoopSound();
        mold?.ScaleTo(1f, 1.5f).SetDelay(0.8f);
        yield return Wait(1.8f);
        HideObject(LiquiedParticle);
        StopLoopingSound();
        Transform.LocalMoveTo(orignalPosition, 0.5f);
        Untilt(0.2f);
        yield return Wait(0.5f);
        isSpoonFilled = false;
        if (boxCollider2D != null) boxCollider2D.Enabled = true;
        Report();
        if (Count != Spoonfuls) yield break;
        ColliderOff();
        Report();
        Transform.ScaleTo(0f, 0.3f);
        foreach (var next in removeModles) next?.StartFunc();
        At(removeModles, 0)?.ShowHints();
    }
}
