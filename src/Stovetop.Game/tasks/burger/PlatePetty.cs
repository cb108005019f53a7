using System.Collections;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Burger;

/// <summary>
/// The fried patty: dropped on the plate it hops into place, and, unless it is the last, the oil bottle
/// comes back beside the pan for the next one; it counts. Dropped elsewhere it stays ready.
/// </summary>
public class PlatePetty : BurgerStep
{
    public static readonly Vector3 BottleSpot = new(1.6f, -0.58f, 0f);

    public GameObject? Active_Petty_In_Plate;
    public GameObject? Current_Indi;
    public GameObject? Stove_Coll;
    public GameObject? Oil_Bottle;
    public GameObject? Oil_Bottle_Indi;
    public bool islast;

    public override void OnRelease()
    {
        base.OnRelease();
        if (!canDrag || !TargetMatched) return;
        HideHints();
        Lock();
        SendEvent();
        Shrink();
        HideObject(Current_Indi);
        Show(Active_Petty_In_Plate);
        JumpInPlace(Active_Petty_In_Plate, 1f, 1f);
        Run(Plated());
    }

    private IEnumerator Plated()
    {
        yield return Wait(0.5f);
        if (islast)
        {
            Report();
            yield break;
        }
        ScaleOf(Oil_Bottle, new Vector3(1f, 1f, 0f), 0.01f);
        yield return Wait(0.15f);
        Oil_Bottle?.Transform.LocalMoveTo(BottleSpot, 0.3f);
        yield return Wait(0.15f);
        EnableCollider(Oil_Bottle);
        Show(Oil_Bottle_Indi);
        Show(Stove_Coll);
        Report();
    }
}
