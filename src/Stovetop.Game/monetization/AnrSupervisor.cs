using System.Globalization;
using Stovetop.Engine.Platform;

namespace Stovetop.Game.Monetization;

/// <summary>
/// Watches for a main thread that stops answering. The game beats <see cref="Heartbeat"/> at the end
/// of every frame; a background thread looks once a second and, when no frame has ended for more
/// than <see cref="Threshold"/>, logs one warning for that stall (and a line when frames come back),
/// so a hang in an SDK callback or a level shows up in the player's log with how long it lasted.
/// The clock is injected; tests call <see cref="Check"/> themselves and never start the thread.
/// </summary>
public sealed class AnrSupervisor : IDisposable
{
    public static readonly TimeSpan DefaultThreshold = TimeSpan.FromSeconds(5);

    private readonly object _gate = new();
    private readonly ILog _log;
    private readonly TimeProvider _clock;
    private readonly TimeSpan _interval;
    private readonly ManualResetEventSlim _stop = new();
    private long _lastBeat;
    private bool _stalled;
    private Thread? _thread;

    public AnrSupervisor(ILog log, TimeProvider? clock = null, TimeSpan? threshold = null, TimeSpan? pollInterval = null)
    {
        _log = log;
        _clock = clock ?? TimeProvider.System;
        Threshold = threshold ?? DefaultThreshold;
        _interval = pollInterval ?? TimeSpan.FromSeconds(1);
        _lastBeat = _clock.GetTimestamp();
    }

    public TimeSpan Threshold { get; }

    /// <summary>Stalls reported so far.</summary>
    public int Stalls { get; private set; }

    public bool IsRunning => _thread != null;

    /// <summary>A frame has ended; main thread.</summary>
    public void Heartbeat()
    {
        lock (_gate)
        {
            var now = _clock.GetTimestamp();
            if (_stalled)
            {
                _stalled = false;
                _log.Info("Frames are ending again after " + Seconds(_clock.GetElapsedTime(_lastBeat, now)) + " without one");
            }
            _lastBeat = now;
        }
    }

    /// <summary>One look at the heartbeat; true when this look reported a stall.</summary>
    public bool Check()
    {
        TimeSpan quiet;
        lock (_gate)
        {
            if (_stalled) return false;
            quiet = _clock.GetElapsedTime(_lastBeat);
            if (quiet <= Threshold) return false;
            _stalled = true;
            Stalls++;
        }
        _log.Warn("The game has not finished a frame for " + Seconds(quiet) + ": the main thread is not answering");
        return true;
    }

    public void Start()
    {
        if (_thread != null || _stop.IsSet) return;
        Heartbeat();
        _thread = new Thread(Watch) { IsBackground = true, Name = "ANR watchdog" };
        _thread.Start();
    }

    public void Dispose()
    {
        _stop.Set();
        if (_thread != null && _thread != Thread.CurrentThread) _thread.Join();
        _thread = null;
    }

    private void Watch()
    {
        while (!_stop.Wait(_interval))
        {
            try
            {
                Check();
            }
            catch (Exception e)
            {
                // The watchdog must never take the game down; a log that fails is not worth dying for.
                System.Diagnostics.Debug.WriteLine("ANR watchdog: " + e.Message);
            }
        }
    }

    private static string Seconds(TimeSpan t) => t.TotalSeconds.ToString("0.0", CultureInfo.InvariantCulture) + " s";
}
