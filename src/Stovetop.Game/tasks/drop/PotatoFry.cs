using Stovetop.Engine.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// Potatoes into the fryer: the frying potatoes show and the step counts.
/// </summary>
public class PotatoFry : TaskStep
{
    public GameObject? PotatoInOven;

    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        Lock();
        Show(PotatoInOven);
        Hide();
        Report();
        PlayEffectSound(AudioType.Effect);
    }
}
