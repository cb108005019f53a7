using System.Numerics;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The oven's off switch: a tap stops the spit turning and the oven door hops off to the left, out of
/// the way of the roast; it counts at once.
/// </summary>
public class OffOven : TapStep
{
    public static readonly Vector3 CapAway = new(-10f, 0f, 0f);

    public Animator? OvenAnim;
    public Transform? Cap;

    protected override void Tap()
    {
        Lock();
        Hide();
        StopAnim(OvenAnim);
        Cap?.JumpTo(CapAway, 2f, 1, 0.5f);
        Report();
    }
}
