using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Burger;

/// <summary>
/// The patty press's button: a tap rolls the press three times (the roller bobs), then the shaped patty
/// hops out and the press goes; the plate is pointed at. It counts nothing itself: the patty's landing
/// clip counts.
/// </summary>
public class pettyRol : BurgerStep
{
    public static readonly Vector3 Pressed = new(0.35f, 0.7f, 0f);

    public SpriteRenderer? roll;
    public GameObject? Ready_Petty;
    public GameObject? Petty_Plate_Indi;
    public GameObject? Petty_Btn_Indi;

    [NonSerialized] public int count;

    public override void OnPress()
    {
        base.OnPress();
        Show(roll);
        ColliderOff();
        canDrag = false;
        SendEvent();
        if (roll != null) roll.FlipX = !roll.FlipX;
        Audio?.PlaySound(EffectSound, 1f, AudioType.Sound);
        count++;
        Transform.ScaleTo(Pressed, 0.5f);
        HideObject(Petty_Btn_Indi);
        if (roll == null)
        {
            Rolled();
            return;
        }
        roll.Transform.LocalMoveYTo(0.2f, 0.3f).SetLoops(3, LoopType.Yoyo).OnComplete(Rolled);
    }

    private void Rolled()
    {
        Show(Ready_Petty);
        var patty = Ready_Petty?.Transform;
        patty?.LocalJumpTo(patty.Position, 1f, 1, 0.5f);
        GameObject.SetActive(false);
        HideObject(roll);
        ColliderOff();
        Hide();
        Show(Petty_Plate_Indi);
    }
}
