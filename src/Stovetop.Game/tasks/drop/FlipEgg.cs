using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The spatula under the eggs flips them while the oil in the pan thins; the flip clip starts a two-
/// second clock, after which the step counts.
/// </summary>
public class FlipEgg : TaskStep
{
    public Sprite? PickShape;
    public Sprite? dropShape;
    public SpriteRenderer? thisSpoon;
    public SpriteRenderer? Oil;
    public Animator? FlipAnimation;

    public override void OnPress()
    {
        base.OnPress();
        DrawOrder(thisSpoon, 30);
        if (thisSpoon != null) thisSpoon.Sprite = PickShape;
    }

    public override void OnRelease()
    {
        base.OnRelease();
        if (thisSpoon != null) thisSpoon.Sprite = dropShape;
        Lock();
        Hide();
        Show(FlipAnimation);
        StartAnim(FlipAnimation);
        DecreaseAlphaSprite(0.5f);
    }

    /// <summary>Hook: the flip clip starts the clock; the step counts when it runs out.</summary>
    public void ShowTimer()
    {
        Timer(2f);
        Invoke(nameof(CompletTheTask), FlipTiming.ReportDelay);
    }

    public void CompletTheTask() => Report();

    /// <summary>Hook: the oil thins by half its opacity, never below clear.</summary>
    public void DecreaseAlphaSprite(float time)
    {
        if (Oil == null) return;
        Fade(Oil, Math.Clamp(Oil.Color.A - 0.5f, 0f, 1f), time);
    }
}
