using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Pour;

/// <summary>
/// The oil bottle onto the pan: only over the pan does it pour. The bottle in the hand goes and its
/// pouring copy tips right over, drips while the oil spreads in the pan, tips back and slides off; the
/// step counts 4.8 s after the drop. Let go elsewhere, the bottle stays ready.
/// </summary>
public class AddOil : PourStep
{
    public GameObject? OilAnim;
    public GameObject? oilDrop;
    public Transform? OilInPan;

    protected override RoutineStart Starts => RoutineStart.GatedRelease;

    protected override IEnumerator Routine()
    {
        Show(OilAnim);
        Shrink();
        var bottle = OilAnim?.Transform;
        bottle?.LocalRotateTo(100f, 0.5f);
        yield return Wait(0.5f);
        Show(oilDrop);
        Audio?.PlayEatingAndDrinkingSound(EffectSound, 0.2f);
        yield return Wait(0.2f);
        Fill(OilInPan, 1f, 3.1f);
        yield return Wait(3.2f);
        HideObject(oilDrop);
        Audio?.StopEatingAndDrinkingSound();
        yield return Wait(0.2f);
        bottle?.LocalRotateTo(0f, 0.5f);
        yield return Wait(0.2f);
        bottle?.LocalMoveXTo(100f, 0.5f);
        yield return Wait(0.5f);
        Report();
    }
}
