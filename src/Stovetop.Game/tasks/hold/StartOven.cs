using Stovetop.Engine.Animation;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Tasks.Hold;

/// <summary>
/// The oven's start button: one tap locks it and starts the baking animation, and the bar follows the
/// bake to its end whatever the finger does. The oven's animation does the counting.
/// </summary>
public class StartOven : HoldStep
{
    public Animator? animator;
    public Image? fillbar;

    protected override Animator? Work => animator;

    protected override Image? FillBar => fillbar;

    public override void OnBegin()
    {
        base.OnBegin();
        EmptyFill();
    }

    public override void OnPress()
    {
        base.OnPress();
        Lock();
        WorkOn();
    }
}
