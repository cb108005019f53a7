using System.Collections;
using System.Numerics;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Hold;

/// <summary>
/// The cheese grater held over the pizza: it grows in, and half a second later it is ready. While held
/// the cheese falls and the grating animation runs; once the animation has ended, the next release lays
/// the cheese on the pizza, the grater and the topping bowls clear away, and the oven comes down with
/// its tray out.
/// </summary>
public class ChessChopping : HoldStep
{
    public const float ReadyDelay = 0.5f;

    public Transform? ChessChoper;
    public GameObject? ChessPartilces;
    public Animator? ChessAnim;
    public SpriteRenderer? ChessOnPizza;
    public Transform? toppingBowls;
    public Transform? PizzaHolder;
    public Transform? oven;
    public Transform? tray;

    [NonSerialized] public bool isAnimComplete;

    protected override Animator? Work => ChessAnim;

    public override void OnBegin()
    {
        base.OnBegin();
        ColliderOff();
        HideHints();
        ChessChoper?.ScaleTo(1f, 0.5f).SetEase(Ease.OutBack);
        Invoke(nameof(ShowHintAndWorking), ReadyDelay);
    }

    public void ShowHintAndWorking()
    {
        StartFunc();
        ShowHints();
        if (boxCollider2D != null) boxCollider2D.Enabled = true;
        // The grater stays where it is while it is held.
        canDrag = false;
    }

    public override void OnPress()
    {
        base.OnPress();
        // The grater never moves, so the base press keeps its hint: the hand goes on the first press.
        HideHints();
        LoopVibration();
        LoopDragSound();
        Show(ChessPartilces);
        WorkOn();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        HideHints();
        StopVibration();
        StopLoop();
        HideObject(ChessPartilces);
        WorkOff();
        if (isAnimComplete) EndTask();
    }

    /// <summary>Hook: the grating clip has played to its end; the next release finishes.</summary>
    public void AnimEnd() => isAnimComplete = true;

    private void EndTask()
    {
        canDrag = false;
        HideHints();
        ColliderOff();
        HideObject(ChessPartilces);
        StopAnim(ChessAnim);
        SwitchOn(ChessOnPizza);
        Run(OvenComesIn());
    }

    private IEnumerator OvenComesIn()
    {
        Stars();
        if (ChessPartilces != null) ChessPartilces.Transform.LocalScale = Vector3.Zero;
        yield return Wait(0.5f);
        HideObject(ChessPartilces);
        Transform.LocalMoveXTo(20f, 0.3f);
        yield return Wait(0.3f);
        PlayEffectSound(AudioType.Drag);
        toppingBowls?.LocalMoveYTo(7f, 0.5f);
        PizzaHolder?.LocalMoveYTo(-4.5f, 0.5f);
        yield return Wait(0.5f);
        PlayEffectSound(AudioType.Drag);
        oven?.LocalMoveYTo(3.35f, 0.5f);
        yield return Wait(0.5f);
        tray?.LocalMoveYTo(-3.26f, 0.5f);
        yield return Wait(0.5f);
        Report();
    }
}
