using System.Collections;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Pour;

/// <summary>
/// The watering can: let go anywhere, it glides over the sown seeds and tips; the seeds sink into the
/// soil while the first leaf grows, and the can flies home. On the corn field the sun then comes out,
/// the clock shows 3 s and the field grows: the growing clip reports, not the can.
/// </summary>
public class PutWaterOnSeed : PourStep
{
    public Transform? EndPoint;
    public float RotationValue;
    public GameObject? ParticleObj;
    public Transform?[]? targetItem;
    public Transform? leaf;
    public float TimeToScale = 2f;
    public Sprite? ChangeAbleImage;
    public Transform? ObjPos;
    public bool isToShowCornAnim;
    public GameObject? Sun;
    public Animator? PlantsAnim;

    protected override void Awake() => ShowHints();

    protected override IEnumerator Routine()
    {
        yield return Wait(0.2f);
        yield return Approach(EndPoint, 0.5f);
        HideHints();
        SetImage(ChangeAbleImage);
        Tilt(RotationValue, 0.2f);
        yield return Wait(0.2f);
        PourOn(ParticleObj);
        yield return Wait(1f);
        if (targetItem != null)
            foreach (var seed in targetItem) Fill(seed, 0f, 0.3f);
        Fill(leaf, 1f, TimeToScale);
        yield return Wait(TimeToScale);
        PourOff(ParticleObj);
        Untilt(0.2f);
        yield return Wait(0.2f);
        if (ObjPos != null) yield return Leave(ObjPos.Position);
        if (!isToShowCornAnim)
        {
            Report();
            yield break;
        }
        Show(Sun);
        Hide();
        yield return Wait(0.5f);
        Timer(3f);
        yield return Wait(0.5f);
        StartAnim(PlantsAnim);
    }
}
