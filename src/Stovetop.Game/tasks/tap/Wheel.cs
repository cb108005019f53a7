using Stovetop.Engine.Animation;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The boat's wheel: one tap and the boat sails out to the fishing spot. The sailing clip counts the
/// stage when it ends; the wheel itself reports nothing.
/// </summary>
public class Wheel : TapStep
{
    public Animator? nullAnim;

    protected override void Tap()
    {
        Lock();
        StartAnim(nullAnim);
    }
}
