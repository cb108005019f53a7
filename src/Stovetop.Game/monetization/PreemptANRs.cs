using Stovetop.Engine.Core;

namespace Stovetop.Game.Monetization;

/// <summary>
/// Starts the not-responding watchdog once per run and keeps it for the whole run: its object
/// survives scene changes and the end of every frame beats its heartbeat. A second copy (the first
/// scene loaded again) removes itself.
/// </summary>
public sealed class PreemptANRs : Component
{
    private AnrSupervisor? _supervisor;

    /// <summary>Where the heartbeat is read; the system clock unless a test gives its own.</summary>
    [NonSerialized] public TimeProvider? Clock;

    /// <summary>Start the watchdog's own thread (tests check by hand instead).</summary>
    [NonSerialized] public bool RunThread = true;

    public AnrSupervisor? Supervisor => _supervisor;

    protected override void Start()
    {
        if (Host.FindObjectsOfType<PreemptANRs>().Any(other => other != this && other._supervisor != null))
        {
            Destroy(GameObject);
            return;
        }
        Host.Scenes.DontDestroyOnLoad(GameObject);
        _supervisor = new AnrSupervisor(Host.Log, Clock);
        Host.AddEndOfFrame(_supervisor.Heartbeat);
        if (RunThread) _supervisor.Start();
    }

    protected override void OnDestroy()
    {
        if (_supervisor == null) return;
        Host.RemovePhase(FramePhase.EndOfFrame, _supervisor.Heartbeat);
        _supervisor.Dispose();
        _supervisor = null;
    }
}
