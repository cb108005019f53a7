using Stovetop.Engine.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Counted;

/// <summary>
/// The banana: the first tap peels it (the whole banana gives way to the peeled one), the second counts.
/// The step never locks, so the level hands the banana on from its report; a third tap counts nothing.
/// </summary>
public class bananaPil : CountedStep
{
    public GameObject?[]? BananaShapes;
    [NonSerialized] public int count;

    public override void OnPress()
    {
        base.OnPress();
        HideHints();
        if (count == 0)
        {
            PlayEffectSound(AudioType.Effect);
            HideObject(At(BananaShapes, 0));
            count = 1;
            ShowStage(BananaShapes, 1);
            return;
        }
        if (count > 1) return;
        count = 2;
        Report();
    }
}
