using Stovetop.Engine.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// Meat into the boiling pot: it counts with a splash and a four-second clock.
/// </summary>
public class BowledMeat : TaskStep
{
    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        Lock();
        Hide();
        Report();
        PlayEffectSound(AudioType.Effect);
        Timer(4f);
    }
}
