using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The spoon dips and fills with corn when picked up and, over the kettle, pours in with its animation
/// (its clip reports).
/// </summary>
public class CornSeed : TaskStep
{
    public SpriteRenderer? CornSeedOnthis;
    public GameObject? cornSeedAddingAnim;

    public override void OnPress()
    {
        base.OnPress();
        Run(PickingEffect.Play(this, CornSeedOnthis, 0.2f, playSound: true));
    }

    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        Lock();
        Hide();
        SwitchOff(CornSeedOnthis);
        Show(cornSeedAddingAnim);
    }
}
