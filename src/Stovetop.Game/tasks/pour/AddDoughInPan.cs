using System.Collections;
using System.Numerics;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Pour;

/// <summary>
/// The scoop of filling: picked up, it dips into the bowl and comes up full; let go anywhere, it glides
/// to its pouring point, tips, and the filling slides off it into the dish while its own heap fades;
/// it tips back and steps aside, the bowl slides away, the dish's animation starts with a two-second
/// clock, and the step counts 2.5 s later.
/// </summary>
public class AddDoughInPan : PourStep
{
    /// <summary>Where the scoop waits when it is done, local to its parent.</summary>
    public static readonly Vector3 RestPoint = new(0.5f, 1f, 0f);

    public Transform? EndPoint;
    public float RotationValue;
    public GameObject? ParticleObj;
    public float TimeToScale = 2f;
    public SpriteRenderer? DoughOnSpoon;
    public Transform? DoughInPan;
    public Transform? Bowl;
    public Animator? DoughBaking;

    public override void OnPress()
    {
        var ready = canDrag;
        base.OnPress();
        StopHintAnim();
        if (ready) DipAndFill(DoughOnSpoon);
    }

    protected override IEnumerator Routine()
    {
        yield return Approach(EndPoint, 0.5f);
        Tilt(RotationValue, 0.2f);
        yield return Wait(0.2f);
        Show(ParticleObj);
        Fade(DoughOnSpoon, 0f, TimeToScale);
        LoopSound();
        DoughInPan?.ScaleTo(1f, TimeToScale).SetDelay(0.6f);
        yield return Wait(TimeToScale);
        HideObject(ParticleObj);
        StopLoop();
        Untilt(0.2f);
        yield return Wait(0.5f);
        Transform.LocalMoveTo(RestPoint, 0.5f);
        yield return Wait(0.5f);
        Bowl?.LocalMoveXTo(10f, 0.5f);
        StartAnim(DoughBaking);
        Timer(2f);
        yield return Wait(2.5f);
        Report();
    }
}
