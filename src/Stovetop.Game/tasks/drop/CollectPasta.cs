using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The strainer onto the pot: the pasta is drained by its animation (its clip reports).
/// </summary>
public class CollectPasta : TaskStep
{
    public Animator? PastaCollection;
    public SpriteRenderer? PastaInBowl;

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        Hide();
        StartAnim(PastaCollection);
        SwitchOff(PastaInBowl);
    }
}
