using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Pour;

/// <summary>
/// The milk jug let go over the cup: the pouring jug tips, the milk streams in and the coffee rises to
/// the brim for 3 s, then the jug empties, rights itself and slides away.
/// </summary>
public class CoffeAdd : PourStep
{
    public const float Pouring = 3f;

    public Transform? Bowl;
    public Transform? FilledCoffee;
    public SpriteRenderer? lequidInBowl;
    public SpriteRenderer? lequidParticle;
    public GameObject? particles;
    public GameObject? ANim;

    protected override IEnumerator Routine()
    {
        Shrink();
        Show(Bowl);
        Bowl?.LocalRotateTo(55f, 0.5f);
        yield return Wait(0.5f);
        Show(ANim);
        LoopSound();
        FilledCoffee?.LocalMoveYTo(2.79f, Pouring);
        SwitchOn(lequidParticle);
        yield return Wait(Pouring);
        Fade(lequidInBowl, 0f, 0.5f);
        HideObject(particles);
        HideObject(ANim);
        SwitchOff(lequidParticle);
        StopLoop();
        Bowl?.LocalRotateTo(0f, 0.2f);
        yield return Wait(0.3f);
        Bowl?.LocalMoveXTo(10f, 0.5f);
        yield return Wait(0.5f);
        Report();
    }
}
