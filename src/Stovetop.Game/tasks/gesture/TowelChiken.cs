namespace Stovetop.Game.Tasks.Gesture;

/// <summary>
/// The kitchen towel: rubbed over the wet chicken it dries the skin (the wet sheen wipes away under it);
/// let go once the skin is dry enough, it slides away and counts.
/// </summary>
public class TowelChiken : EraseTool
{
    public override void OnRelease()
    {
        base.OnRelease();
        if (DoneOrTryAgain()) SlideAwayThenReport();
    }
}
