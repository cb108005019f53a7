using Stovetop.Engine.Animation;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>The roaster: a tap sets its drum turning (the level's roasting clip counts).</summary>
public class MachineWorking : TapStep
{
    public Animator? Anim_obj;

    protected override void Tap()
    {
        Lock();
        StartAnim(Anim_obj);
    }
}
