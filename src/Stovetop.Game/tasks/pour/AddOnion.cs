using System.Collections;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Engine.Content;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Pour;

/// <summary>
/// The plate of chopped onion: tapped, it glides to the pan, tips, and the onion slides off it into the
/// oil; the plate tips back and flies off to the side.
/// </summary>
public class AddOnion : PourStep
{
    /// <summary>Where the onion slides to on the plate, in the plate's own frame, as it tips.</summary>
    public static readonly Vector3 SlideTo = new(1.7f, 0.3f, 0);

    public Transform? EndPoint;
    public float RotationValue;
    public GameObject? ParticleObj;
    public SpriteRenderer? targetItem;
    public SpriteRenderer? ItemOnPlate;
    public float TimeToScale = 1f;
    public EventList OnComplete = new();

    protected override RoutineStart Starts => RoutineStart.Tap;

    public override void OnPress()
    {
        base.OnPress();
        StopHintAnim();
    }

    protected override IEnumerator Routine()
    {
        yield return Approach(EndPoint, 0.5f);
        Tilt(RotationValue, 0.2f);
        yield return Wait(0.2f);
        Show(ParticleObj);
        ItemOnPlate?.Transform.LocalMoveTo(SlideTo, TimeToScale);
        yield return Wait(TimeToScale);
        PlayEffectSound(AudioType.Drag);
        SwitchOn(targetItem);
        OnComplete.Invoke();
        SwitchOff(ItemOnPlate);
        yield return Wait(0.1f);
        HideObject(ParticleObj);
        Untilt(0.2f);
        yield return Wait(0.2f);
        yield return LeaveX(20f);
        Report();
    }
}
