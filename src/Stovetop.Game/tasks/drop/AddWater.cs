using System.Numerics;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The jug pours: its animation runs and the water in the kettle rises a moment later.
/// </summary>
public class AddWater : TaskStep
{
    public Animator? Anim;
    public Transform? WaterInKattel;
    public float Value = 0.45f;

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        StartAnim(Anim);
        HideHints();
        WaterInKattel?.ScaleTo(new Vector3(Value, Value, 1f), 2f).SetDelay(1.5f);
    }
}
