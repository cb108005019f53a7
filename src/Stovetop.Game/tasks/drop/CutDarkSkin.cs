using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The scraper on the fish: the scraping animation runs (its clip reports).
/// </summary>
public class CutDarkSkin : TaskStep
{
    public Animator? CutAnimation;

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        StartAnim(CutAnimation);
        Hide();
    }
}
