using System.Collections;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Pour;

/// <summary>
/// The coffee scoop dips into the jar when picked up and, wherever it is let go, glides over the
/// filter, tips the grounds in (they heap up in the filter while they leave the scoop) and goes back to
/// its rest.
/// </summary>
#pragma warning disable CS8981 // the levels name the class so
public class addcoffebowl : PourStep
#pragma warning restore CS8981
{
    public static readonly Vector3 Rest = new(0.5f, 1f, 0f);

    public Transform? EndPoint;
    public float RotationValue;
    public GameObject? ParticleObj;
    public float TimeToScale = 2f;
    public SpriteRenderer? DoughOnSpoon;
    public Transform? DoughInPan;

    public override void OnPress()
    {
        base.OnPress();
        StopHintAnim();
        DipAndFill(DoughOnSpoon);
    }

    protected override IEnumerator Routine()
    {
        yield return Approach(EndPoint, 0.5f);
        Tilt(RotationValue, 0.2f);
        yield return Wait(0.2f);
        PourOn(ParticleObj);
        Fade(DoughOnSpoon, 0f, TimeToScale);
        Fill(DoughInPan, 1f, TimeToScale)?.SetDelay(0.6f);
        yield return Wait(TimeToScale);
        PourOff(ParticleObj);
        Untilt(0.2f);
        yield return Wait(0.5f);
        Transform.LocalMoveTo(Rest, 0.5f);
        yield return Wait(0.5f);
        Report();
    }
}
