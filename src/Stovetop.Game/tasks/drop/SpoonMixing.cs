using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The spoon into the bowl: the mixing animation shows with a two-second clock (its clip reports).
/// </summary>
public class SpoonMixing : TaskStep
{
    public GameObject? Anim;

    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        Lock();
        Hide();
        Show(Anim);
        Timer(2f);
    }
}
