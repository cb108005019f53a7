using Stovetop.Engine.Animation;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>The carving knife: a tap starts its carving clip (the level's clip counts).</summary>
public class CutOnChiken : TapStep
{
    public Animator? CutAnim;

    protected override void Tap()
    {
        Lock();
        StartAnim(CutAnim);
    }
}
