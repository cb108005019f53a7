using Stovetop.Engine.Animation;

namespace Stovetop.Game.Tasks.Counted;

/// <summary>
/// The scraper cuts the frozen cream into strips: each release plays the next strip's cutting clip (the
/// scraper hides until the level's clip brings it back and starts it again); the release after the last
/// strip puts the scraper down and counts, once.
/// </summary>
public class CutCreamShape : CountedStep
{
    public Animator?[]? Cuts;

    /// <summary>Strips cut so far; one past the strips once the scraper has counted.</summary>
    [NonSerialized] public int count;

    public override void OnRelease()
    {
        base.OnRelease();
        var strips = Cuts?.Length ?? 0;
        Lock();
        if (count < strips)
        {
            StartAnim(At(Cuts, count));
            Hide();
        }
        else if (count == strips) Report();
        else return;
        count++;
    }
}
