using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// A stove knob: a tap turns the flame on or off, shows the knob in its new position and counts; the
/// burner's noise follows the flame while the sound switch is on.
/// </summary>
public abstract class StoveSwitch : TapStep
{
    public SpriteRenderer? Flam;
    public GameObject? OnBtnImage;
    public GameObject? stoveSound;

    public override void OnRelease()
    {
        base.OnRelease();
        TurnBack();
    }
}
