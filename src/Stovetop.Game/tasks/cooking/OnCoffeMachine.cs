using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Cooking;

/// <summary>
/// The espresso machine's button: a tap starts it, the coffee runs into the cup for 3 s (it rises and
/// darkens in), then the machine stops and the brew counts a second later.
/// </summary>
public class OnCoffeMachine : CookingStep
{
    public const float Brewing = 3f;

    public GameObject? offBtn;
    public GameObject? particel;
    public Transform? lequidInCup;

    protected override RoutineStart Starts => RoutineStart.Tap;

    protected override IEnumerator Routine()
    {
        Hide();
        Show(offBtn);
        Show(particel);
        LoopSound();
        if (lequidInCup != null)
        {
            lequidInCup.LocalMoveYTo(0.82f, Brewing);
            lequidInCup.ScaleTo(1.27522f, Brewing);
            Fade(lequidInCup.GameObject.GetComponent<SpriteRenderer>(), 1f, 2f);
        }
        yield return Wait(Brewing);
        Transform.LocalRotateTo(0f, 0.1f);
        StopLoop();
        HideObject(particel);
        HideObject(offBtn);
        ShowImage();
        yield return Wait(1f);
        Report();
    }
}
