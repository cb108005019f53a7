using System.Numerics;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Tasks.Burger;

/// <summary>
/// The mincer's handle: held, it turns in place to face the finger, and only frames in which it really
/// turns fill the bar and run the mincing; held still, nothing moves on. The first turning frame after
/// the bar is full ends the chore.
/// </summary>
public class Hendel : BurgerStep
{
    /// <summary>Two rotations closer than this (quaternion dot product) count as the same.</summary>
    public const float SameRotation = 0.999999f;

    public Image? LoadingBar;
    public float LoadingTime;
    public GameObject?[]? Active_Meat;
    public GameObject? Meat_Anim;
    public GameObject? Loading_Bar_All_Item;
    public GameObject? Rotate_Indication;
    [NonSerialized] public bool _isRotating;
    [NonSerialized] public float rotate_drag;

    /// <summary>
    /// Hook bound by the level when the lid has closed: remembers where the handle points and shows the bar.
    /// It stands beside the usual start rather than replacing it, so a start through the base class (a
    /// step that starts itself) still runs the usual activation.
    /// </summary>
    public new void StartFunc()
    {
        rotate_drag = Transform.Rotation;
        Show(Loading_Bar_All_Item);
    }

    public override void OnPress()
    {
        base.OnPress();
        LoopVibration();
        LoopDragSound();
        _isRotating = true;
        StartAnimOn(Meat_Anim);
    }

    /// <summary>The handle turns where it is instead of following the finger.</summary>
    public override void OnDragMove()
    {
        if (!_isRotating || !canDrag) return;
        var to = PointerWorldPoint() - Transform.Position;
        var direction = new Vector2(to.X, to.Y);
        direction = direction.Length() < 0.00001f ? Vector2.Zero : Vector2.Normalize(direction);
        Transform.Rotation = MathF.Atan2(direction.Y, direction.X) * 180f / MathF.PI - 45f;
        if (Turned(rotate_drag, Transform.Rotation)) Turning();
        rotate_drag = Transform.Rotation;
    }

    public override void OnRelease()
    {
        base.OnRelease();
        StopLoop();
        StopVibration();
        _isRotating = false;
        StopAnim(Meat_Anim?.GetComponent<Animator>());
    }

    private void Turning()
    {
        if (Active_Meat != null)
            foreach (var piece in Active_Meat) HideObject(piece);
        Show(Meat_Anim);
        HideObject(Rotate_Indication);
        if (LoadingBar != null && LoadingBar.FillAmount < 1f)
        {
            LoadingBar.FillAmount += LoadingTime * Host.Time.DeltaTime;
            return;
        }
        canDrag = false;
        HideObject(Loading_Bar_All_Item);
        ColliderOff();
        StopLoop();
        StopVibration();
        Report();
    }

    private static bool Turned(float fromDegrees, float toDegrees)
    {
        var from = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, fromDegrees * MathF.PI / 180f);
        var to = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, toDegrees * MathF.PI / 180f);
        return !(Quaternion.Dot(from, to) > SameRotation);
    }
}
