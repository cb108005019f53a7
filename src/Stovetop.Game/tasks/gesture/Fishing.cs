using System.Numerics;
using Stovetop.Engine.Tweens;
using Stovetop.Engine.Animation;

namespace Stovetop.Game.Tasks.Gesture;

/// <summary>
/// The fishing rod: held, it does not follow the finger but swings with it, turning by the finger's
/// sideways movement within its limits. When the hook end (the position handler's distance reference)
/// comes over the fish (its first target), the fish is caught: the free fish and the rod go, the hooked
/// fish's animation plays, and the catch counts 2 s later. The buzz of the press runs until the catch.
/// </summary>
public class Fishing : TaskStep
{
    /// <summary>Seconds from the catch to its report (the hooked fish is shown meanwhile).</summary>
    public const float CatchToReport = 2f;

    public float rotationSpeed = 1.5f;
    public float minAngle = -90f;
    public float maxAngle = 90f;
    public Animator? AnimObj;

    [NonSerialized] public float currentAngle;

    private bool _caught;

    public override void OnPress()
    {
        base.OnPress();
        if (!_caught) LoopVibration();
    }

    /// <summary>Replaces the base drag: the rod turns in place.</summary>
    public override void OnDragMove()
    {
        if (_caught) return;
        currentAngle = Math.Clamp(currentAngle + PointerMovementX() * rotationSpeed, minAngle, maxAngle);
        Transform.Rotation = currentAngle;
        if (!MatchedWhileDragging()) return;
        _caught = true;
        StopVibration();
        HideObject(At(_positionHandler?.PossiblePositions, 0));
        ColliderOff();
        Hide();
        Transform.LocalPosition = new Vector3(1000f, 0f, 0f);
        StartAnim(AnimObj);
        if (AnimObj?.HasParameter("IsFishPicked") == true) AnimObj.SetBool("IsFishPicked", true);
        Invoke(nameof(Completed), CatchToReport);
    }

    /// <summary>
    /// The base release would turn the rod back upright while <see cref="currentAngle"/> stays where it
    /// was, and the next swing would jump; a rod let go stays at its angle.
    /// </summary>
    public override void OnRelease()
    {
        base.OnRelease();
        Host.Tweens.KillTweensOf(Transform);
        if (!_caught) Transform.Rotation = currentAngle;
    }

    public void Completed()
    {
        StopVibration();
        Report();
    }
}
