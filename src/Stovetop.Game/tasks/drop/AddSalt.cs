using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The salt shaker over the fish: the shaking animation shows, and the salt fades in on a fresh fish
/// picture.
/// </summary>
public class AddSalt : TaskStep
{
    public GameObject? AnimBotal;
    public GameObject? oldFish;
    public SpriteRenderer? SaltOnFish;

    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        Lock();
        Show(AnimBotal);
        HideObject(oldFish);
        Shrink();
        Fade(SaltOnFish, 1f, 1.5f);
    }
}
