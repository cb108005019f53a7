using System.Collections;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Collect;

/// <summary>
/// A muddy potato dropped into the wash tub, wherever it is let go. The last one of the group starts
/// the washing: the water clouds over for a few seconds on the task clock, the clean potato comes out
/// and the whole group counts once.
/// </summary>
public class PutPotattoInWater : GroupDropStep
{
    public const float WashTime = 5f;

    public PutPotattoInWater?[]? putPotattos;
    public SpriteRenderer? DirtyWater;
    public SpriteRenderer? CleanWater;
    public GameObject? OutPatattoObj;
    public ParticleEmitter? HitParticle;
    public Transform? basket;
    public EventList OnComplete = new();
    public Animator?[]? CleaningAnim;

    protected override void Placed()
    {
        PlayParticles(HitParticle);
        if (NoneLeftToDrag(putPotattos)) Run(Wash());
    }

    private IEnumerator Wash()
    {
        HideHints();
        OnComplete.Invoke();
        yield return Wait(0.5f);
        Timer(WashTime);
        Fade(DirtyWater, 1f, 3.5f);
        Fade(CleanWater, 0f, 3.5f);
        yield return Wait(WashTime);
        Show(OutPatattoObj);
        if (putPotattos != null)
            foreach (var potato in putPotattos)
            {
                var placed = potato?._positionHandler.FirstTarget();
                if (placed == null) continue;
                SwitchOff(placed.GameObject.GetComponent<SpriteRenderer>());
                HideObject(placed);
            }
        Report();
    }

    /// <summary>Hook: the bubbles and swirls of the wash start.</summary>
    public void ShowCleaningEffect()
    {
        if (CleaningAnim == null) return;
        foreach (var anim in CleaningAnim) StartAnim(anim);
    }

    /// <summary>Hook: the basket has landed, every potato of the group may be picked up.</summary>
    public override void ActivateAll()
    {
        if (putPotattos == null) return;
        foreach (var potato in putPotattos) potato?.StartFunc();
    }

    /// <summary>Hook: the empty basket goes off to the side.</summary>
    public void MoveBackBasket() => basket?.LocalMoveXTo(20f, 0.5f).SetEase(Ease.OutBack);
}
