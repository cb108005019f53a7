using Stovetop.Engine.Animation;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>The oil bottle's cap: a tap unscrews it (the level's clip turns it off and counts).</summary>
public class OpenOilCap : TapStep
{
    public Animator? Opencap;

    protected override void Tap()
    {
        Lock();
        StartAnim(Opencap);
    }
}
