using Stovetop.Engine.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// A topping shaken over the dish wherever it is let go: the topping shows with stars and counts.
/// </summary>
public class AddingTopping : TaskStep
{
    public GameObject? AnimatedObj;

    public override void OnRelease()
    {
        base.OnRelease();
        Hide();
        Lock();
        Show(AnimatedObj);
        PlayEffectSound(AudioType.Drag);
        Stars();
        Report();
    }
}
