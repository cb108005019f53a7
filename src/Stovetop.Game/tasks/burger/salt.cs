using System.Collections;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Burger;

/// <summary>
/// A salt shaker: carried to the bowl it shakes over it the moment it gets there, and after two and a
/// half seconds the next shaker is ready; it counts. The second pour of a round shows the onion bowl.
/// The round is counted in the scene (<see cref="ChainCounters.SaltPours"/>), so a retry starts it again.
/// </summary>
#pragma warning disable CS8981 // the kitchen has always named its shaker so
public class salt : BurgerStep
#pragma warning restore CS8981
{
    public const float PourTime = 2.5f;

    public GameObject? Active_Anim;
    public GameObject? Active_Item;
    public GameObject? Current_Indication;
    public GameObject? Next_item_BoxCollider;
    public GameObject? Next_Indication;
    public GameObject? Onion_Bowl;
    public bool isFirsttime;

    /// <summary>Salt pours made in this round.</summary>
    public int count => ChainCounters.SaltPours.Read(this);

    public override void OnDragMove()
    {
        base.OnDragMove();
        if (MatchedWhileDragging()) Run(Pour());
    }

    private IEnumerator Pour()
    {
        if (isFirsttime) SendEvent();
        HideObject(Current_Indication);
        ColliderOff();
        Shrink();
        Show(Active_Anim);
        Show(Active_Item);
        LoopSound();
        yield return Wait(PourTime);
        EnableCollider(Next_item_BoxCollider);
        Show(Next_Indication);
        StopLoop();
        if (ChainCounters.SaltPours.AddInRound(this, ChainCounters.SaltRound) == ChainCounters.SaltRound) Show(Onion_Bowl);
        Report();
    }
}
