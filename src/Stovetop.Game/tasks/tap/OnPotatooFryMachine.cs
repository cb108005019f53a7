using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>The deep fryer's switch: tapped, it shows switched on, the fryer hums while the sound is on, it counts.</summary>
public class OnPotatooFryMachine : TapStep
{
    public GameObject? OnBtnImage;
    public GameObject? stoveSound;

    protected override void Tap()
    {
        canDrag = false;
        HideHints();
        NoiseOn(stoveSound);
        ColliderOff();
        Show(OnBtnImage);
        Hide();
        Report();
    }
}
