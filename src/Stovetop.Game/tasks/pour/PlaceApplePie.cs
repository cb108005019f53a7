using System.Collections;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Pour;

/// <summary>
/// The baked pie served: one tap on the dish and the pie rises out of it, the dish goes, the pie lands
/// on the plate as a served slice-ready pie, the fork and knife are laid beside it, and the step counts
/// 2.5 s after the tap.
/// </summary>
public class PlaceApplePie : PourStep
{
    public Transform? ApplePieInBowl;
    public Transform? ApplePieInPlate;
    public SpriteRenderer? BowlBack;
    public SpriteRenderer? BowlFront;
    public GameObject? Fork;
    public GameObject? Knif;

    protected override RoutineStart Starts => RoutineStart.Tap;

    protected override IEnumerator Routine()
    {
        ApplePieInBowl?.LocalMoveYTo(3.42f, 0.5f);
        yield return Wait(0.5f);
        SwitchOff(BowlBack);
        SwitchOff(BowlFront);
        ApplePieInBowl?.LocalMoveTo(new Vector3(1.95f, 2.15f, 0f), 0.5f);
        yield return Wait(0.5f);
        HideObject(ApplePieInBowl);
        Show(ApplePieInPlate);
        yield return Wait(0.5f);
        Show(Fork);
        Show(Knif);
        yield return Wait(1f);
        Report();
    }
}
