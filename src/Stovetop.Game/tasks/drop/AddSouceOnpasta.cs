using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The sauce pan over the pasta: the pouring animation shows (its clip reports).
/// </summary>
public class AddSouceOnpasta : TaskStep
{
    public GameObject? SouceAnim;

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        Hide();
        Shrink();
        Show(SouceAnim);
    }
}
