using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The spatula laid on its rest: the resting spatula picture switches on with a clack and counts.
/// </summary>
public class Panspoon : TaskStep
{
    public SpriteRenderer? PanspoonImg;

    public override void OnRelease()
    {
        base.OnRelease();
        HideImage();
        Lock();
        SwitchOn(PanspoonImg);
        PlayEffectSound(AudioType.Drag);
        Report();
    }
}
