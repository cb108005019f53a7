using System.Collections;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Pour;

/// <summary>
/// The seed bag: let go anywhere, it glides over the furrow, opens and tips, jiggles while the seeds fall
/// and three seeds pop up in the soil, then flies off and counts.
/// </summary>
public class AddSeed : PourStep
{
    /// <summary>The seeds that pop up in the furrow; the first three are sown.</summary>
    public const int Seeds = 3;

    public Transform? EndPoint;
    public float RotationValue;
    public GameObject? ParticleObj;
    public Transform?[]? targetItem;
    public float TimeToScale = 2f;
    public Sprite? ChangeAbleImage;
    public Transform? ObjPos;

    protected override void Awake() => ShowHints();

    protected override IEnumerator Routine()
    {
        yield return Wait(0.2f);
        yield return Approach(EndPoint, 0.5f);
        HideHints();
        SetImage(ChangeAbleImage);
        Tilt(RotationValue, 0.2f);
        yield return Wait(0.3f);
        Jiggle();
        PourOn(ParticleObj);
        yield return Wait(1f);
        // A furrow the level gave fewer seeds sows what it has.
        for (var i = 0; i < Seeds; i++)
            if (TryAt(targetItem, i, out var seed)) Fill(seed, 1f, 0.3f);
        yield return Wait(TimeToScale);
        PourOff(ParticleObj);
        Untilt(0.2f);
        yield return Wait(0.2f);
        if (ObjPos != null) yield return Leave(ObjPos.Position);
        Report();
    }

    /// <summary>The bag sits on its pouring point and jiggles up and to the side, 0.2 s each way, four times.</summary>
    private void Jiggle()
    {
        if (EndPoint == null) return;
        var at = EndPoint.LocalPosition;
        Transform.LocalPosition = at;
        Transform.LocalMoveTo(new Vector3(at.X + 0.2f, at.Y + 0.2f, 0f), 0.2f).SetLoops(8, LoopType.Yoyo);
    }
}
