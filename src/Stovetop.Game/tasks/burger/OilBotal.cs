using System.Collections;
using System.Numerics;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Burger;

/// <summary>
/// The oil bottle: carried over the pan it pours the moment it gets there (the pouring bottle shows, the
/// oil spreads in the pan), then the next raw patty on the tray is ready and it counts. Its pours count in
/// a round of three (<see cref="ChainCounters.OilPours"/>): the first readies the first patty, the third
/// the third and starts the round again; a retry starts the round again too.
/// </summary>
public class OilBotal : BurgerStep
{
    public static readonly Vector3 PouringSpot = new(5f, 0f, 0f);

    public GameObject? Active_Anim;
    public GameObject? Active_Item;
    public GameObject? Current_Indication;
    public GameObject? Next_Indication;
    public GameObject?[]? Trey_Petty;

    /// <summary>Oil pours made in this round.</summary>
    public int count => ChainCounters.OilPours.Read(this);

    public override void OnDragMove()
    {
        base.OnDragMove();
        if (!MatchedWhileDragging()) return;
        SendEvent();
        Run(Pour());
    }

    private IEnumerator Pour()
    {
        HideObject(Current_Indication);
        ColliderOff();
        Shrink();
        Transform.Rotation = 0f;
        Transform.Position = PouringSpot;
        Show(Active_Anim);
        RestartAnim(Active_Anim?.GetComponent<Animator>());
        LoopSound();
        yield return Wait(0.7f);
        Show(Active_Item);
        ScaleOf(Active_Item, new Vector3(1f, 1f, 0f), 2f);
        yield return Wait(3f);
        StopLoop();
        Show(Next_Indication);
        var poured = ChainCounters.OilPours.AddInRound(this, ChainCounters.OilRound);
        canDrag = true;
        if (TryAt(Trey_Petty, poured - 1, out var patty)) ReadyStep(ColliderOf(patty));
        Report();
    }
}
