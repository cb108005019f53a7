using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Presentation;

/// <summary>
/// The wipe between two stages: a coloured cover with a shape cut out of it that grows from nothing
/// until the next stage shows through, then the whole thing hides itself. Colour and shape are picked
/// together at random each time it shows.
/// </summary>
public sealed class Transition : Component
{
    public const float GrowTime = 1f;
    public const float EndScale = 0.09f;

    /// <summary>Cover colours, one per shape.</summary>
    public Color[] collors = [];

    /// <summary>Mask shapes, in the order of <see cref="collors"/>.</summary>
    public Sprite?[] Shpes = [];

    /// <summary>The cover, drawn outside the mask.</summary>
    public SpriteRenderer? BgColor;

    /// <summary>The growing cut-out.</summary>
    public SpriteMask? shapeMask;

    protected override void OnEnable()
    {
        var count = Math.Min(collors.Length, Shpes.Length);
        if (count > 0)
        {
            var i = Host.Random.Range(0, count);
            if (BgColor != null) BgColor.Color = collors[i];
            if (shapeMask != null) shapeMask.Sprite = Shpes[i];
        }
        if (shapeMask == null)
        {
            GameObject.SetActive(false);
            return;
        }
        var mask = shapeMask.Transform;
        mask.GameObject.KillTweens();
        mask.LocalScale = new Vector3(0f, 0f, 1f);
        mask.ScaleTo(EndScale, GrowTime).OnComplete(() => GameObject.SetActive(false));
    }
}
