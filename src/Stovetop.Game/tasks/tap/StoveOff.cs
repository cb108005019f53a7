using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The hob's switch turned back off: the flame goes, the switch shows its "on" picture again (ready for
/// the next cook) and it counts. It points itself out from the start with its hints.
/// </summary>
public class StoveOff : StoveSwitch
{
    public Sprite? OnBtn;

    public override void OnBegin()
    {
        base.OnBegin();
        ShowHints();
    }

    protected override void Tap()
    {
        canDrag = false;
        HideHints();
        NoiseOff(stoveSound);
        ColliderOff();
        SwitchOff(Flam);
        SetImage(OnBtn);
        Report();
    }
}
