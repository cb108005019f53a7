using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The chocolate box tips and fills when picked up and, over the kettle, pours in with its animation
/// (its clip reports).
/// </summary>
public class AddChocolate : TaskStep
{
    public SpriteRenderer? ChocolateOnthis;
    public GameObject? ChocolateAddingAnim;

    public override void OnPress()
    {
        base.OnPress();
        Run(PickingEffect.Play(this, ChocolateOnthis, 0.1f, playSound: false));
    }

    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        Lock();
        Hide();
        SwitchOff(ChocolateOnthis);
        Show(ChocolateAddingAnim);
    }

    /// <summary>Hook: the pouring clip sends the box (the hint's object) off screen.</summary>
    public void MoveBackChocolateBox() => HintAnimation?.Transform.MoveXTo(50f, 0.5f);
}
