using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Pour;

/// <summary>
/// The flour box's lid: let go, it lifts, slides off to the side and is gone; the scoop appears,
/// dips into the box and comes up full of flour, and the step counts.
/// </summary>
public class FlourBoxCap : PourStep
{
    public GameObject? spoon;
    public SpriteRenderer? FlourOnSpoon;

    protected override IEnumerator Routine()
    {
        Transform.LocalMoveYTo(1f, 0.2f);
        yield return Wait(0.2f);
        Transform.LocalMoveXTo(-6f, 0.3f);
        yield return Wait(0.3f);
        Hide();
        Show(spoon);
        spoon?.Transform.LocalRotateTo(-10f, 0.2f);
        yield return Wait(0.1f);
        spoon?.Transform.LocalRotateTo(0f, 0.2f);
        Fade(FlourOnSpoon, 1f, 0.2f);
        yield return Wait(0.2f);
        Report();
    }
}
