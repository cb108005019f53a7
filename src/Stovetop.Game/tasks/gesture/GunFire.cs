namespace Stovetop.Game.Tasks.Gesture;

/// <summary>
/// The kitchen torch: its flame roars and buzzes while it is held; swept over the cob it chars it, and
/// once the cob is roasted enough the next release sends the torch away and counts.
/// </summary>
public class GunFire : PaintTool
{
    public Stovetop.Engine.Core.GameObject? Fire;

    public override void OnPress()
    {
        base.OnPress();
        Show(Fire);
        LoopSound();
        LoopVibration();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        HideObject(Fire);
        StopVibration();
        StopLoopingSound();
        if (SurfaceDone) SlideAwayThenReport();
    }
}
