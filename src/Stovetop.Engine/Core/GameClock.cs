namespace Stovetop.Engine.Core;

/// <summary>
/// The engine's two clocks. Game time is scaled by <see cref="TimeScale"/> and stands still while
/// <see cref="Paused"/> (the window is minimised or a full-screen ad covers the game); real time is
/// the unscaled seconds since start. Nothing in the game reads the wall clock: the host advances this
/// clock by the delta it is given, so tests and headless runs step it exactly.
/// </summary>
public sealed class GameClock
{
    private float _timeScale = 1f;

    /// <summary>Scaled seconds of this frame (0 while paused or at time scale 0).</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Unscaled seconds of this frame.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Game seconds since start, scaled.</summary>
    public double TimeAsDouble { get; private set; }

    public float Time => (float)TimeAsDouble;

    /// <summary>Real seconds since start, unscaled.</summary>
    public double RealTimeAsDouble { get; private set; }

    public float RealTime => (float)RealTimeAsDouble;

    /// <summary>Frames begun so far; the first frame is 1.</summary>
    public int FrameCount { get; private set; }

    public bool Paused { get; set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }

    internal void Advance(float dt)
    {
        if (dt < 0 || float.IsNaN(dt)) dt = 0;
        FrameCount++;
        UnscaledDeltaTime = dt;
        RealTimeAsDouble += dt;
        DeltaTime = Paused ? 0 : dt * _timeScale;
        TimeAsDouble += DeltaTime;
    }
}
