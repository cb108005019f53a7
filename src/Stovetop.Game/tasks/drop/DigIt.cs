using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The shovel tips over when picked up and, let go on the field, shows the digging animation (its clip
/// reports).
/// </summary>
public class DigIt : TaskStep
{
    public GameObject? DigAnim;

    public override void OnPress()
    {
        base.OnPress();
        Transform.RotateTo(-100f, 0.3f);
        ShowHints();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        Hide();
        Show(DigAnim);
        HideHints();
    }

    protected override void Awake() => HideHints();
}
