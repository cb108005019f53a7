using System.Collections;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Pour;

/// <summary>
/// The bowl of fresh pasta: a tap sends it over the pot, it tips and the pasta slides off into the
/// water; the bowl flies off, the lid goes on with steam and the pasta boils for 3 s, then it counts.
/// </summary>
public class BoliedPasta : PourStep
{
    /// <summary>Where the pasta slides to from the tipped bowl, in the bowl's own frame.</summary>
    public static readonly Vector3 SlideTo = new(1.7f, 0.3f, 0f);

    public Transform? EndPoint;
    public float RotationValue;
    public float TimeToScale = 1f;
    public SpriteRenderer? targetItem;
    public SpriteRenderer? ItemOnPlate;
    public Transform? Cap;
    public GameObject? Smoke;

    protected override RoutineStart Starts => RoutineStart.Tap;

    public override void OnPress()
    {
        StopHintAnim();
        base.OnPress();
    }

    protected override IEnumerator Routine()
    {
        yield return Approach(EndPoint, 0.5f);
        Tilt(RotationValue, 0.2f);
        yield return Wait(0.2f);
        ItemOnPlate?.Transform.LocalMoveTo(SlideTo, TimeToScale);
        yield return Wait(TimeToScale);
        PlayEffectSound(AudioType.Drag);
        SwitchOn(targetItem);
        SwitchOff(ItemOnPlate);
        yield return Wait(0.1f);
        Untilt(0.2f);
        yield return Wait(0.2f);
        yield return LeaveX(20f);
        Show(Cap);
        Show(Smoke);
        Timer(3f);
        yield return Wait(3f);
        Report();
    }
}
