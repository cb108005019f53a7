using Stovetop.Engine.Animation;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>The pasta machine's switch: a tap runs the machine (its clip presses the ribbons and counts).</summary>
public class OffOnDoughMachine : TapStep
{
    public Animator? AnimObj;

    protected override void Tap()
    {
        Lock();
        StartAnim(AnimObj);
    }
}
