using System.Collections;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Cooking;

/// <summary>
/// The pizza goes into the oven: dropped anywhere, it lands on the tray, the tray slides in, the oven
/// hums and smokes for three seconds on the task clock, the tray slides out and the step counts.
/// </summary>
public class PlacePizza : CookingStep
{
    public Transform? tray;
    public GameObject? PizzaOnTray;
    public GameObject? smokeParticle;

    protected override IEnumerator Routine()
    {
        PlayEffectSound(AudioType.Drag);
        Show(PizzaOnTray);
        Shrink();
        tray?.LocalMoveTo(Vector3.Zero, 0.5f);
        yield return Wait(0.5f);
        HideObject(PizzaOnTray);
        ApplianceOn(smokeParticle);
        yield return Cook(3f);
        ApplianceOff(smokeParticle);
        tray?.LocalMoveYTo(-3.26f, 0.5f);
        yield return Wait(0.5f);
        Report();
    }
}
