using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Interaction;

/// <summary>
/// A one-shot effect that plays itself and goes away: it pops in, wobbles, flips through its frames and
/// shrinks out after two seconds, so its object is gone about 2.2 s after it appeared (emojis, puffs).
/// </summary>
public class AnimaEffect : Component
{
    public const float Lifetime = 2f;

    public Sprite?[]? frames;
    public float frameRate = 0.1f;
    [NonSerialized] public SpriteRenderer? spriteRenderer;
    [NonSerialized] public int currentFrame;

    protected override void Start()
    {
        Transform.ScaleTo(0.5f, 0.3f).SetEase(Ease.OutBack);
        Transform.LocalRotateTo(3f, 0.5f).SetLoops(-1, LoopType.Yoyo);
        spriteRenderer = GetComponent<SpriteRenderer>();
        StartRoutine(FrameFlipper.Run(() => frames, () => frameRate, () => spriteRenderer, () => currentFrame, i => currentFrame = i));
        Invoke(nameof(KillYourSelf), Lifetime);
    }

    public void KillYourSelf() =>
        Transform.ScaleTo(0f, 0.2f).SetEase(Ease.InBack).OnComplete(() => Destroy(GameObject));
}
