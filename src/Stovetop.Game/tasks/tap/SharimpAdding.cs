using Stovetop.Engine.Animation;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The shrimp bowl: a tap starts its tipping clip (which counts); the clip puts the shrimp on the dish
/// through <see cref="Sharipm"/>.
/// </summary>
public class SharimpAdding : TapStep
{
    public Animator? Anim;
    public SpriteRenderer? SharimpInKattel;

    protected override void Tap()
    {
        Lock();
        StartAnim(Anim);
    }

    /// <summary>Clip event: the shrimp land.</summary>
    public void Sharipm() => SwitchOn(SharimpInKattel);
}
