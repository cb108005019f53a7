using Stovetop.Engine.Animation;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>The mustard bottle: a tap and it squeezes its zig-zag over the hot dog (the animation counts).</summary>
public class StickSouce : TapStep
{
    public Animator? AnimObj;

    protected override void Tap()
    {
        Lock();
        Hide();
        HideHints();
        StartAnim(AnimObj);
    }
}
