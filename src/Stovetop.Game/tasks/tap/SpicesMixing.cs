using Stovetop.Engine.Animation;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>The spoon in the pan: a tap stirs the spices in (the level's stirring clip counts).</summary>
public class SpicesMixing : TapStep
{
    public Animator? MixingAnim;

    protected override void Tap()
    {
        Lock();
        StartAnim(MixingAnim);
    }
}
