using System.Collections;
using System.Numerics;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Burger;

/// <summary>
/// A raw patty on the tray: dropped into the oiled pan it hops in and fries for four and a half seconds
/// (smoke, the sizzle, the loading bar), then the other plate and the spatula slide up and it counts.
/// Dropped elsewhere it stays ready.
/// </summary>
public class pettyMove : BurgerStep
{
    public const float FryTime = 4.5f;
    public static readonly Vector3 PlateSpot = new(-2.98f, -2.0191f, 0f);
    public static readonly Vector3 SpatulaSpot = new(-1.75f, -1.2f, 0f);

    public GameObject? Active_Meat_Simple_Petty;
    public GameObject? Current_Indi;
    public GameObject? Loading_Panel;
    public GameObject? Loading_Bar_front;
    public GameObject? Oil_Layer;
    public GameObject? Spoon_Indi;
    public GameObject? Spoon_Drag;
    public GameObject? Stove_Coll;
    public ParticleEmitter? Smoke_P;
    public Transform? OtherPlate;

    public override void OnPress()
    {
        base.OnPress();
        HideHints();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        if (!canDrag || !TargetMatched) return;
        canDrag = false;
        SendEvent();
        Shrink();
        ColliderOff();
        Show(Active_Meat_Simple_Petty);
        var patty = Active_Meat_Simple_Petty?.Transform;
        patty?.JumpTo(patty.Position, 1f, 1, 1f);
        HideObject(Stove_Coll);
        PlayDragSoundClip(AudioType.Drag);
        Run(Fry());
    }

    private IEnumerator Fry()
    {
        yield return Wait(1f);
        LoopSound();
        HideObject(Current_Indi);
        Show(Loading_Panel);
        RestartAnim(Loading_Bar_front?.GetComponent<Animator>());
        PlayParticles(Smoke_P);
        ScaleOf(Oil_Layer, Vector3.Zero, 3f);
        yield return Wait(FryTime);
        StopLoop();
        OtherPlate?.MoveTo(PlateSpot, 0.2f);
        Show(Spoon_Drag);
        Spoon_Drag?.Transform.MoveTo(SpatulaSpot, 0.2f);
        Show(Spoon_Indi);
        EnableCollider(Spoon_Drag);
        HideObject(Loading_Panel);
        Report();
    }
}
