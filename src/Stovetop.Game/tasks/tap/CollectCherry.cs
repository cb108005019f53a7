using Stovetop.Engine.Animation;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>The cherry: a tap starts its hop onto the cake (the level's clip counts).</summary>
public class CollectCherry : TapStep
{
    public Animator? PlayAnim;

    protected override void Tap()
    {
        Lock();
        StartAnim(PlayAnim);
    }
}
