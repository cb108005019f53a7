using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Pour;

/// <summary>
/// The salt spoon dips into its bowl when picked up and, wherever it is let go, glides over the kettle
/// and tips its salt in; then the corn, butter and salt bowls clear the counter and the chocolate box
/// slides in for the next step.
/// </summary>
public class AddSaltOnMachin : PourStep
{
    public const float OffScreen = 30f;

    public Transform? EndPoint;
    public float RotationValue;
    public GameObject? ParticleObj;
    public float TimeToScale = 2f;
    public SpriteRenderer? saltOnThis;
    public Transform? CornBowl;
    public Transform? saltBowl;
    public Transform? butterPlate;
    public Transform? bowlspoon;
    public Transform? ChocolateBox;

    public override void OnPress()
    {
        base.OnPress();
        StopHintAnim();
        DipAndFill(saltOnThis);
    }

    protected override IEnumerator Routine()
    {
        yield return Approach(EndPoint, 0.5f);
        Tilt(RotationValue, 0.2f);
        yield return Wait(0.2f);
        PourOn(ParticleObj);
        Fade(saltOnThis, 0f, TimeToScale);
        yield return Wait(TimeToScale);
        PourOff(ParticleObj);
        Untilt(0.2f);
        yield return Wait(0.2f);
        foreach (var bowl in new[] { CornBowl, butterPlate, bowlspoon })
            bowl?.MoveXTo(OffScreen, 1f).SetEase(Ease.Linear);
        saltBowl?.MoveXTo(-OffScreen, 1f).SetEase(Ease.Linear);
        ChocolateBox?.LocalMoveXTo(0f, 1f).SetEase(Ease.Linear);
        yield return Wait(1f);
        Report();
    }
}
