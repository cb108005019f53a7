using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Interaction;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The cream flavour chooser: each option button fills the piping bag with its cream, in its own bag
/// and nozzle colours, and starts the bag's showing animation again; the next button ends the choosing.
/// </summary>
public class ApplyCream : ITemsOptions
{
    public Sprite?[]? cream;
    public Sprite?[]? Botal;
    public Sprite?[]? BotalCap;
    public SpriteRenderer? creamShape;
    public SpriteRenderer? BotalShape;
    public SpriteRenderer? BotalCapShape;
    public GameObject? itemAnimation;

    /// <summary>Option button <paramref name="no"/>: the bag shows that flavour.</summary>
    public void ApplayFunction(int no)
    {
        SetSelectedBtn(no);
        Paint(creamShape, cream, no);
        Paint(BotalShape, Botal, no);
        Paint(BotalCapShape, BotalCap, no);
        if (itemAnimation == null) return;
        itemAnimation.SetActive(true);
        if (itemAnimation.GetComponent<Animator>() is { } animation)
        {
            animation.Rebind();
            animation.Enabled = true;
        }
    }

    /// <summary>A picture from an option list; a list too short for the option leaves the sprite as it was and says so.</summary>
    private void Paint(SpriteRenderer? sprite, Sprite?[]? images, int no)
    {
        if (sprite == null) return;
        if (images == null || no < 0 || no >= images.Length)
        {
            Host.Log.Warn($"'{Transform.Path}' has no picture {no} for '{sprite.GameObject.Name}'");
            return;
        }
        if (images[no] is { } image) sprite.Sprite = image;
    }
}
