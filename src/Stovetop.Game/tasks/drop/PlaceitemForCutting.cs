using Stovetop.Engine.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// An ingredient laid on the board: it stays where it lands and counts with a sound.
/// </summary>
public class PlaceitemForCutting : TaskStep
{
    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        PlayEffectSound(AudioType.Drag);
        Report();
    }
}
