using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The wardrobe doors: tapped, they swing open with a creak and it counts. The collider stays on
/// (the level switches it off through the step's own <c>Hides</c>), but the doors open only once, so a
/// second tap neither creaks nor counts again.
/// </summary>
public class Opencabnet : TapStep
{
    [NonSerialized] public bool isOpened;

    protected override void Tap()
    {
        if (isOpened) return;
        isOpened = true;
        canDrag = false;
        Hide();
        PlayEffectSound(AudioType.Effect);
        Report();
    }
}
