using Stovetop.Engine.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The tap lever pulled shut: it clicks and counts.
/// </summary>
public class CloseTheNull : TaskStep
{
    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        HideHints();
        Hide();
        PlayEffectSound(AudioType.Drag);
        Report();
    }
}
