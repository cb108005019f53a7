using Stovetop.Engine.Animation;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Collect;

/// <summary>
/// A potato mound: tapped, the capybara digs, the potato pops out and hops into the basket (its first
/// target), which then shows it. Each potato counts on its own.
/// </summary>
public class collectPatato : CollectStep
{
    public const float PickSoundDelay = 0.5f;

    public Animator? CapibaraAnim;
    public ParticleEmitter? hitParticles;
    public bool isToPlayparticle;

    public override void OnPress()
    {
        base.OnPress();
        Lock();
        HideHints();
        CapibaraAnim?.SetBool("isItemPicked", true);
        if (isToPlayparticle) PlayParticles(hitParticles);
        Invoke(nameof(PlaySOund), PickSoundDelay);
        var basket = _positionHandler.FirstTarget();
        JumpOnto(basket, 5f, 1f, () =>
        {
            Show(basket);
            Shrink();
            CapibaraAnim?.SetBool("isItemPicked", false);
            Report();
        });
    }

    public void PlaySOund() => PlayEffectSound(AudioType.Drag);
}
