using System.Numerics;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The open oil bottle: a tap starts its pouring clip (which counts), and a second later the oil spreads
/// in the pan over 2 s.
/// </summary>
public class OilAddOnPan : TapStep
{
    public const float SpreadDelay = 1f;
    public const float SpreadTime = 2f;

    public Animator? Anim;
    public Transform? WaterInKattel;

    protected override void Tap()
    {
        Lock();
        StartAnim(Anim);
        WaterInKattel?.ScaleTo(Vector3.One, SpreadTime).SetDelay(SpreadDelay);
    }
}
