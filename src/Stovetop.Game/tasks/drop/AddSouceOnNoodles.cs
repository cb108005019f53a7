using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The soy bowl glides to the noodles and pours; the sauce colours the noodles a moment later.
/// </summary>
public class AddSouceOnNoodles : TaskStep
{
    public GameObject? AnimationObj;
    public SpriteRenderer? SouceInBowlAlpha;
    public float fadeValue = 1f;

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        MoveToTarget(AnimationObj, 0.5f)?.OnComplete(Arrived);
    }

    private void Arrived()
    {
        Show(AnimationObj);
        Fade(SouceInBowlAlpha, fadeValue, 2.5f)?.SetDelay(1.5f);
        Shrink();
    }
}
