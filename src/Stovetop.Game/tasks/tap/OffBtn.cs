namespace Stovetop.Game.Tasks.Tap;

/// <summary>The knob that puts the flame out; it points itself out from the start with its hints.</summary>
public class OffBtn : StoveSwitch
{
    public override void OnBegin()
    {
        base.OnBegin();
        ShowHints();
    }

    protected override void Tap()
    {
        canDrag = false;
        HideHints();
        ColliderOff();
        SwitchOff(Flam);
        Show(OnBtnImage);
        NoiseOff(stoveSound);
        Hide();
        Report();
    }
}
