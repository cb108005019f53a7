using Stovetop.Engine.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// A topping onto the skewer: it stays there and counts with a sound.
/// </summary>
public class placeToppingInStick : TaskStep
{
    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        Lock();
        Report();
        PlayEffectSound(AudioType.Effect);
    }
}
