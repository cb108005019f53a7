using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Cooking;

/// <summary>
/// The two spatulas let go over the cold plate: they turn into their chopping animation, the fruit is
/// chopped into the cream and the mix spreads for 2.5 s, then the chopping stops and the step counts,
/// 3.5 s after the release.
/// </summary>
public class MixingToolsControl : CookingStep
{
    public SpriteRenderer? BowlImage;
    public GameObject? ObjAnimated;
    public GameObject? Particles;

    public override void OnRelease()
    {
        base.OnRelease();
        HideHints();
    }

    protected override IEnumerator Routine()
    {
        Hide();
        Show(ObjAnimated);
        yield return Wait(0.2f);
        LoopSound();
        BowlImage?.Transform.ScaleTo(1f, 2.5f).SetDelay(0.8f);
        yield return Wait(3f);
        HideObject(Particles);
        StopLoop();
        HideObject(ObjAnimated);
        yield return Wait(0.3f);
        Report();
    }
}
