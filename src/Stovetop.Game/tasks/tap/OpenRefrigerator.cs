using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The fridge door: a tap opens it (the level shows the open fridge from the report) with the door's
/// sound. The door's collider stays on so the fridge keeps taking taps like a piece of furniture, but
/// only the first tap opens it and counts.
/// </summary>
public class OpenRefrigerator : TapStep
{
    private bool _opened;

    protected override void Tap()
    {
        if (_opened) return;
        _opened = true;
        canDrag = false;
        HideHints();
        PlayEffectSound(AudioType.Effect);
        Report();
    }
}
