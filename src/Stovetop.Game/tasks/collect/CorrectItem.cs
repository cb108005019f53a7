using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Collect;

/// <summary>
/// A right ingredient on the fridge shelf: carried onto the tray it takes its place there (its shadow on
/// the shelf goes) and counts; let go anywhere else it only drops back under the other items.
/// </summary>
public class CorrectItem : CollectStep
{
    public SpriteRenderer? ShadowImage;
    public GameObject? TagetImage;

    public override void OnPress()
    {
        base.OnPress();
        DrawOrder(10);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        DrawOrder(7);
        if (!TargetMatched) return;
        canDrag = false;
        PlayEffectSound(AudioType.Drag);
        ColliderOff();
        SwitchOff(ShadowImage);
        Show(TagetImage);
        Hide();
        Report();
    }
}
