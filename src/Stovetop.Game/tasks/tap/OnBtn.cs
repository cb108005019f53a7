using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>The knob that lights the burner: the flame and the pan come on, the burner roars, it counts.</summary>
public class OnBtn : StoveSwitch
{
    public GameObject? Pan;

    protected override void Tap()
    {
        canDrag = false;
        HideHints();
        NoiseOn(stoveSound);
        ColliderOff();
        SwitchOn(Flam);
        Show(OnBtnImage);
        Show(Pan);
        Hide();
        Report();
    }
}
