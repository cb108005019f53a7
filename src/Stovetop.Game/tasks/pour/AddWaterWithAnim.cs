using System.Collections;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Pour;

/// <summary>
/// The milk bottle: let go anywhere, it glides to its pouring point, opens and tips, and pours with its
/// own stream animation while the milk rises in the jar; then it flies off to the side and the bowl
/// slides back to its place as it counts.
/// </summary>
public class AddWaterWithAnim : PourStep
{
    public Transform? EndPoint;
    public float RotationValue;
    public Transform? targetItem;
    public float TargetItemScale = 1f;
    public float TimeToScale = 2f;
    public Sprite? ChangeAbleImage;
    public float MilkPackBackPos = 20f;
    public Animator? WaterAnim;
    public GameObject? particle;
    public Transform? Bowl;

    public override void OnPress()
    {
        base.OnPress();
        StopHintAnim();
    }

    protected override IEnumerator Routine()
    {
        yield return Wait(0.1f);
        yield return Approach(EndPoint, 0.5f);
        SetImage(ChangeAbleImage);
        Tilt(RotationValue, 0.2f);
        yield return Wait(0.3f);
        Shake();
        StartAnim(WaterAnim);
        PourOn(particle);
        yield return Wait(1f);
        Fill(targetItem, TargetItemScale, TimeToScale);
        yield return Wait(TimeToScale);
        PourOff(particle);
        StopAnim(WaterAnim);
        Untilt(0.2f);
        yield return Wait(0.2f);
        yield return LeaveX(MilkPackBackPos);
        Bowl?.LocalMoveTo(System.Numerics.Vector3.Zero, 0.5f);
        Report();
    }
}
