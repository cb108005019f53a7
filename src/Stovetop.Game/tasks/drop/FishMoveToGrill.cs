using Stovetop.Engine.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The fish onto the grate: the grilling fish shows with a plop and counts.
/// </summary>
public class FishMoveToGrill : TaskStep
{
    public GameObject? FishOnGril;

    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        HideImage();
        Show(FishOnGril);
        Lock();
        PlayEffectSound(AudioType.Drag);
        Report();
    }
}
