using System.Collections;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Burger;

/// <summary>
/// The chopped onion, ready from the start: carried to the bowl it tips in the moment it gets there (a
/// puff of onion, the onion bowl bounces away), and a second later the beater is ready; it counts.
/// </summary>
public class Onion : BurgerStep
{
    public static readonly Vector3 BowlAway = new(10f, 0f, 0f);

    public ParticleEmitter? Onion_P;
    public GameObject? Active_Item;
    public GameObject? Current_Indication;
    public GameObject? Next_item_BoxCollider;
    public GameObject? Next_Indication;
    public GameObject? Onion_Bowl;
    public GameObject? loadingBar;

    public override void OnBegin()
    {
        base.OnBegin();
        StartFunc();
    }

    public override void OnDragMove()
    {
        base.OnDragMove();
        if (MatchedWhileDragging()) Run(TipIn());
    }

    private IEnumerator TipIn()
    {
        SendEvent();
        HideObject(Current_Indication);
        ColliderOff();
        Shrink();
        PlayParticles(Onion_P);
        PlayEffectSound(AudioType.Drag);
        yield return Wait(0.4f);
        Onion_Bowl?.Transform.LocalMoveTo(BowlAway, 1f).SetEase(Ease.OutBounce);
        Show(Active_Item);
        yield return Wait(1f);
        Show(loadingBar);
        Show(Next_item_BoxCollider);
        EnableCollider(Next_item_BoxCollider);
        Show(Next_Indication);
        Report();
    }
}
