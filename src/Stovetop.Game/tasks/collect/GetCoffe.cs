using System.Numerics;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Collect;

/// <summary>
/// A cluster of ripe coffee cherries on the bush: pressed, the bush shakes and drops a few leaves; let
/// go, the cluster lands in the basket, which bounces, and it counts. Once no cluster of the bush is left
/// to pick, the basket is carried away a second later.
/// </summary>
public class GetCoffe : CollectStep
{
    public const float BasketLeavesAfter = 1f;
    public static readonly Vector3 BasketAway = new(10f, -3.36f, 0f);

    public Animator? TreeAnim;
    public Animator? basketAnim;
    public GameObject? BasketItem;
    public ParticleEmitter? Particle;
    public ParticleEmitter? leaves;
    public bool istoshowEvent;
    public GetCoffe?[]? getCoffes;

    [NonSerialized] public bool isItemSelected;

    public override void OnBegin()
    {
        base.OnBegin();
        if (istoshowEvent) StartFunc();
    }

    public override void OnPress()
    {
        base.OnPress();
        if (isItemSelected) return;
        isItemSelected = true;
        PlayParticles(Particle);
        RestartAnim(TreeAnim);
        PlayParticles(leaves);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        if (!isItemSelected || !canDrag) return;
        Lock();
        RestartAnim(basketAnim);
        Show(BasketItem);
        PlayEffectSound(AudioType.Drag);
        Hide();
        Report();
        if (NoneLeftToDrag(getCoffes)) Invoke(nameof(TakeBasketAway), BasketLeavesAfter);
    }

    /// <summary>The full basket is carried off the screen.</summary>
    public void TakeBasketAway() => basketAnim?.Transform.LocalJumpTo(BasketAway, 1f, 1, 0.5f);
}
