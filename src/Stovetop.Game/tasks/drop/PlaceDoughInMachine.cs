using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// Dough into the hopper: the dough shows in the machine with a thud and counts.
/// </summary>
public class PlaceDoughInMachine : TaskStep
{
    public GameObject? DounghInMachine;
    public Transform? Plate;
    public Transform? Bowl;

    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        Show(DounghInMachine);
        PlayEffectSound(AudioType.Drag);
        Lock();
        Hide();
        Report();
    }

    /// <summary>Hook: the machine's clip makes room, the bowl slides in under the spout and the plate slides away.</summary>
    public void ChangeToolsPostion()
    {
        Bowl?.LocalMoveXTo(0f, 0.5f);
        Plate?.LocalMoveXTo(-20f, 0.5f);
    }
}
