using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>The popcorn machine's off switch: the hum and the rattle stop, the kettle shows full, stars, and it counts 1.5 s later.</summary>
public class OffPopCornMachine : TapStep
{
    public const float ReportDelay = 1.5f;

    public GameObject?[]? Particles;
    public GameObject? TempOnBtnIcon;
    public GameObject? PopCornImageInMachine;

    protected override void Tap()
    {
        canDrag = false;
        StopLoop();
        ColliderOff();
        StopVibration();
        Show(TempOnBtnIcon);
        Show(PopCornImageInMachine);
        Stars();
        if (Particles != null)
            foreach (var particle in Particles) HideObject(particle);
        Invoke(nameof(Complete), ReportDelay);
    }

    public void Complete() => Report();
}
