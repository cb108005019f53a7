using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The tomato-sauce jar: a tap starts its pouring clip; the clip shows the sauce in the pan through
/// <see cref="ActiveSouce"/> and counts.
/// </summary>
public class AddRedsouceOnPan : TapStep
{
    public Animator? Anim;
    public GameObject? SouceInKattel;

    protected override void Tap()
    {
        Lock();
        StartAnim(Anim);
    }

    /// <summary>Clip event: the sauce lands in the pan.</summary>
    public void ActiveSouce() => Show(SouceInKattel);
}
