using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Cooking;

/// <summary>
/// Food goes into or onto an appliance and cooks by itself for a few seconds: smoke or bubbles, a
/// looping sound and vibration, the task clock counting the cooking time, then the appliance or tray
/// moves out of the way and the step counts. The words below are the cooking's own.
/// </summary>
public abstract class CookingStep : RoutineStep
{
    /// <summary>Cook N: the task clock shows an N-second job and the routine waits it out.</summary>
    protected static WaitForSeconds Cook(float seconds)
    {
        Timer(seconds);
        return Wait(seconds);
    }

    /// <summary>The appliance works: its hum (the step's drag clip) loops, the device buzzes, the smoke shows.</summary>
    protected void ApplianceOn(GameObject? smoke)
    {
        LoopDragSound();
        LoopVibration();
        Show(smoke);
    }

    /// <summary>The appliance stops: hum and buzz end, the smoke goes.</summary>
    protected void ApplianceOff(GameObject? smoke)
    {
        StopLoop();
        StopVibration();
        HideObject(smoke);
    }
}
