using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// Tongs onto the pan: the noodles are lifted out by the collecting animation (its clip reports).
/// </summary>
public class CollectNoodle : TaskStep
{
    public Animator? NoodleCollection;
    public SpriteRenderer? NodelInBowl;
    public GameObject? water;
    public GameObject? BowlAnim;

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        Hide();
        StartAnim(NoodleCollection);
        SwitchOff(NodelInBowl);
        Show(water);
        HideObject(BowlAnim);
    }

    /// <summary>Hook: the collecting clip carries the noodles off to the side.</summary>
    public void MoveBowl() => NoodleCollection?.Transform.LocalMoveXTo(14f, 1f);
}
