using Stovetop.Engine.Animation;
using Stovetop.Engine.Content;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Collect;

/// <summary>
/// A poisonous mushroom: pressing it makes it shake its head with a buzz, and it stays where it grows;
/// it never counts. It takes the next press once its shake clip has ended.
/// </summary>
public class WrongMushroom : CollectStep
{
    public EventList OnClick = new();
    public int SortingOrder = 8;
    public Animator? WrongMashroomAnim;
    public Animator? EmojyAnim;

    public override void OnPress()
    {
        DrawOrder(16);
        WrongMashroomAnim?.SetBool("iswrong", true);
        if (boxCollider2D != null) boxCollider2D.Enabled = false;
        base.OnPress();
        OnClick.Invoke();
        PlayEffectSound(AudioType.Effect);
        VibrateOnce();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        DrawOrder(SortingOrder);
    }

    /// <summary>The shake clip's end: the mushroom takes presses again.</summary>
    public void OnCompleteAnim()
    {
        if (boxCollider2D != null) boxCollider2D.Enabled = true;
        WrongMashroomAnim?.SetBool("iswrong", false);
    }

    /// <summary>Hook for the level's clip: the sad face pops up.</summary>
    public void PlayEmojy() => GetMushroom.PlayFace(EmojyAnim, "emojy");
}
