using Stovetop.Engine.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// A topping onto the sandwich: the placed topping shows and counts with a sound.
/// </summary>
public class SandwichTopping : TaskStep
{
    public GameObject? TargetObj;

    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        Show(TargetObj);
        Lock();
        Hide();
        Report();
        PlayEffectSound(AudioType.Effect);
    }
}
