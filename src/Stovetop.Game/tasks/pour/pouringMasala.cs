using System.Collections;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Pour;

/// <summary>
/// The masala bowl: let go anywhere, it glides over the chicken, tips, and the spice falls in one
/// puff; the spice on the chicken and the falling powder pulse once, the bowl tips back and leaves.
/// </summary>
public class pouringMasala : PourStep
{
    public const float PulseX = 1.1f;

    public Transform? EndPoint;
    public float RotationValue;
    public SpriteRenderer? BowlImage;
    public SpriteRenderer? ParticleImage;
    public SpriteRenderer? targetItem;

    protected override IEnumerator Routine()
    {
        yield return Wait(0.1f);
        yield return Approach(EndPoint, 0.5f);
        Tilt(RotationValue, 0.2f);
        yield return Wait(0.3f);
        PlayEffectSound(AudioType.Drag);
        SwitchOff(BowlImage);
        SwitchOn(ParticleImage);
        SwitchOn(targetItem);
        Pulse(targetItem);
        Pulse(ParticleImage);
        yield return Wait(0.2f);
        SwitchOff(ParticleImage);
        yield return Wait(0.2f);
        Untilt(0.2f);
        yield return Wait(0.2f);
        yield return LeaveX(20f);
        Report();
    }

    /// <summary>A quick widen and back: x-scale to 1.1 over 0.1 s, then to 1 over 0.1 s.</summary>
    private static void Pulse(SpriteRenderer? sprite)
    {
        if (sprite == null) return;
        var t = sprite.Transform;
        var s = t.LocalScale;
        t.ScaleTo(new Vector3(PulseX, s.Y, s.Z), 0.1f)
            .OnComplete(() => t.ScaleTo(new Vector3(1f, s.Y, s.Z), 0.1f));
    }
}
