using System.Collections;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Cooking;

/// <summary>
/// The butter cube for the pan: let go anywhere, it glides onto its spot in the pan, its saucer slides
/// away, and it melts into a shining pool over 1.5 s on the task clock before it counts.
/// </summary>
public class AddOilCube : CookingStep
{
    public SpriteRenderer? cubes;
    public SpriteRenderer? OilShape;
    public Transform? CubesPlate;
    public GameObject? OilParticle;

    public override void OnPress()
    {
        base.OnPress();
        ShowImage();
    }

    // The cube locks as it is let go: were it left ready while it glides, a second grab and release
    // would start a second melt and count the butter twice.
    protected override IEnumerator Routine()
    {
        if (cubes != null) Transform.MoveTo(cubes.Transform.Position, 0.5f);
        yield return Wait(0.5f);
        CubesPlate?.LocalMoveXTo(10f, 0.5f);
        SwitchOn(cubes);
        Hide();
        yield return Wait(0.2f);
        Show(OilParticle);
        Timer(1.5f);
        LoopSound();
        LoopVibration();
        cubes?.Transform.ScaleTo(0f, 1.5f);
        Fade(OilShape, 1f, 1.5f);
        OilShape?.Transform.ScaleTo(1f, 1.5f);
        yield return Wait(1.8f);
        StopLoopingSound();
        StopVibration();
        Report();
    }
}
