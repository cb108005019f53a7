using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Burger;

/// <summary>
/// The mince on the tray: a tap presses it into the patty press (the press's button is pointed at next).
/// It counts nothing itself: the patty's landing clip counts.
/// </summary>
public class MeatPlacement : BurgerStep
{
    public GameObject? Active_Meat;
    public GameObject? Bowl_Indi;
    public GameObject? Trey_Collider;
    public GameObject? Petty_Btn_Indi;

    public override void OnPress()
    {
        base.OnPress();
        SendEvent();
        DrawOrder(100);
        ColliderOff();
        canDrag = false;
        DrawOrder(9);
        Shrink();
        if (boxCollider2D != null) boxCollider2D.Size = Vector2.Zero;
        Hide();
        ONNexttask();
    }

    /// <summary>Hook: the mince shows in the press, the bowl's hand goes, the press's button is pointed at.</summary>
    public void ONNexttask()
    {
        Show(Active_Meat);
        // The bowl's arrow pulses forever; stop the pulse first or it grows straight back.
        if (Bowl_Indi != null)
        {
            Bowl_Indi.Transform.KillTweens();
            Bowl_Indi.Transform.LocalScale = Vector3.Zero;
        }
        HideObject(Trey_Collider);
        Show(Petty_Btn_Indi);
    }
}
