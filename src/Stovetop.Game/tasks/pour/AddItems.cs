using System.Collections;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Pour;

/// <summary>
/// The milk pack pours: wherever it is let go it glides to its pouring point, opens and tips, pours
/// with a shake while the milk rises in the jug, then tips back and flies off, 3.1 s plus the fill
/// time after the release.
/// </summary>
public class AddItems : PourStep
{
    public Transform? EndPoint;
    public float RotationValue;
    public GameObject? ParticleObj;
    public GameObject? ParticleFlObj;
    public Transform? targetItem;
    public float TargetItemScale = 1f;
    public float TimeToScale = 2f;
    public Sprite? ChangeAbleImage;
    public Vector3 MilkPackBackPos;

    public override void OnPress()
    {
        base.OnPress();
        StopHintAnim();
    }

    protected override IEnumerator Routine()
    {
        yield return GlideTipAndPour(EndPoint, ChangeAbleImage, RotationValue, ParticleObj);
        yield return Wait(1f);
        Show(ParticleFlObj);
        Fill(targetItem, TargetItemScale, TimeToScale);
        yield return Wait(TimeToScale);
        HideObject(ParticleFlObj);
        PourOff(ParticleObj);
        Untilt(0.2f);
        yield return Wait(0.2f);
        yield return Leave(MilkPackBackPos);
        Report();
    }
}
