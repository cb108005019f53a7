using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Interaction;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The chilli chooser: mild, hot or fiery; each choice shakes chilli flakes over the pizza (the flakes
/// fade in, the sprinkle starts again), and the next button ends the choosing.
/// </summary>
public class Applychilly : ITemsOptions
{
    public SpriteRenderer? ChillySprite;
    public GameObject? chillyParticles;

    public void ApplayChilyFunction(int no)
    {
        SetSelectedBtn(no);
        ChillySprite?.FadeTo(1f, 1f);
        if (chillyParticles == null) return;
        chillyParticles.SetActive(false);
        chillyParticles.SetActive(true);
    }
}
