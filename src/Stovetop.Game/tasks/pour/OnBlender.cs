using System.Collections;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Pour;

/// <summary>
/// The blender jar: a tap tips it over the glass; the smoothie pours for 3 s (the phone hums), the glass
/// fills as the jar empties, and half a second after the stream stops it counts.
/// </summary>
public class OnBlender : PourStep
{
    public const float JugEmptyY = -0.5f;

    public SpriteRenderer? lequidInBowl;
    public SpriteRenderer? lequidInJug;
    public SpriteRenderer? lequidParticles;

    protected override RoutineStart Starts => RoutineStart.Tap;

    public override void OnPress()
    {
        base.OnPress();
        Tilt(-55f, 0.5f);
        SwitchOn(lequidParticles);
    }

    protected override IEnumerator Routine()
    {
        LoopVibration();
        LoopSound();
        lequidInBowl?.Transform.ScaleTo(1f, 3f);
        lequidInJug?.Transform.MoveYTo(JugEmptyY, 3f);
        yield return Wait(3f);
        SwitchOff(lequidParticles);
        StopLoop();
        StopVibration();
        yield return Wait(0.5f);
        Report();
    }
}
