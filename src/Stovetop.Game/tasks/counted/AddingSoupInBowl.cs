using Stovetop.Engine.Animation;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Counted;

/// <summary>
/// The ladle in the pot: each tap scoops once (its clip plays from the start) and 1.1 s later one more
/// bowl shows filled; the third filled bowl counts.
/// </summary>
public class AddingSoupInBowl : CountedStep
{
    public const float ScoopTime = 1.1f;

    public SpriteRenderer?[]? SoupInBowl;
    public Animator? SponeAnim;

    /// <summary>Bowls filled so far.</summary>
    [System.NonSerialized] public int cout;

    /// <summary>The bowls to fill: three, or fewer when the level lists fewer.</summary>
    private int Bowls => Math.Min(3, SoupInBowl?.Length ?? 0);

    public override void OnPress()
    {
        base.OnPress();
        // A press that reaches a finished ladle (or one mid-scoop through an enabled collider) adds nothing.
        if (cout >= Bowls || IsInvoking(nameof(ShowSoupInBowl))) return;
        ColliderOff();
        RestartAnim(SponeAnim);
        Invoke(nameof(ShowSoupInBowl), ScoopTime);
    }

    /// <summary>The scoop lands: the next bowl fills; the last one counts and the ladle stays still.</summary>
    public void ShowSoupInBowl()
    {
        SwitchOn(At(SoupInBowl, cout));
        cout++;
        StopAnim(SponeAnim);
        if (cout >= Bowls)
        {
            Lock();
            Report();
        }
        else ReadyForNext();
    }
}
