using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The spatula on the toast flips it; the flip clip starts a two-second clock, after which the oil
/// fades and the step counts.
/// </summary>
public class FilpBread : TaskStep
{
    public SpriteRenderer? thisSpoon;
    public SpriteRenderer? Oil;
    public GameObject? FlipAnimation;
    public GameObject? OldAnim;

    public override void OnPress()
    {
        base.OnPress();
        DrawOrder(thisSpoon, 10);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        Hide();
        HideObject(OldAnim);
        Show(FlipAnimation);
    }

    /// <summary>Hook: the flip clip starts the clock; the step counts when it runs out.</summary>
    public void ShowTimer()
    {
        Timer(2f);
        Invoke(nameof(CompletTheTask), FlipTiming.ReportDelay);
    }

    public void CompletTheTask()
    {
        Fade(Oil, 0f, 0.5f);
        Report();
    }
}
