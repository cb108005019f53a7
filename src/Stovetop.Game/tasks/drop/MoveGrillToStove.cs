using Stovetop.Engine.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The grate onto the fire: the grate shows over the flames with a clank and counts.
/// </summary>
public class MoveGrillToStove : TaskStep
{
    public GameObject? GrillOnStove;

    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        Lock();
        Show(GrillOnStove);
        PlayEffectSound(AudioType.Drag);
        Shrink();
        Report();
    }
}
