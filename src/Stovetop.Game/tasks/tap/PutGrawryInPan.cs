using Stovetop.Engine.Animation;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The gravy boat: a tap starts its pouring clip (which counts) while the gravy spreads over the dish
/// in 3 s.
/// </summary>
public class PutGrawryInPan : TapStep
{
    public const float GravyTime = 3f;

    public Animator? Anim;
    public SpriteRenderer? sprite;

    protected override void Tap()
    {
        Lock();
        StartAnim(Anim);
        Fade(sprite, 1f, GravyTime);
    }
}
