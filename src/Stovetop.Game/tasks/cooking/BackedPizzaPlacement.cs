using System.Collections;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Cooking;

/// <summary>
/// The baked pizza onto its board: wherever it is let go it lands there, the empty tray slides back into
/// the oven while the board settles, and the oven goes up out of the way.
/// </summary>
public class BackedPizzaPlacement : CookingStep
{
    public Transform? tray;
    public GameObject? PizzaOnPan;
    public GameObject? oven;
    public GameObject? Pan;

    protected override IEnumerator Routine()
    {
        Show(PizzaOnPan);
        PlayEffectSound(AudioType.Drag);
        VibrateOnce();
        Shrink();
        tray?.LocalMoveTo(Vector3.Zero, 0.5f);
        Pan?.Transform.LocalMoveTo(new Vector3(0f, -0.3f, 0f), 0.5f);
        yield return Wait(0.5f);
        oven?.Transform.LocalMoveTo(new Vector3(0f, 10f, 0f), 0.5f);
        yield return Wait(0.5f);
        Report();
    }
}
