namespace Stovetop.Game.Monetization.Sim;

/// <summary>
/// A network thread that keeps step with the game's frames, for headless runs that go faster than
/// the wall clock: time moves only when the game advances it, by the frame's real (unscaled) time,
/// and due work runs in due order on the network's own thread while the game waits for it. So a
/// headless run sees its ads load, play and pay at the same game moments every time, and every
/// notification still arrives from a thread that is not the game's.
/// </summary>
public sealed class SimLockstepScheduler : ISimScheduler, IDisposable
{
    private readonly PriorityQueue<Action, (double Due, long Order)> _queue = new();
    private readonly Action<Exception> _onError;
    private readonly Thread _thread;
    private readonly SemaphoreSlim _go = new(0);
    private readonly SemaphoreSlim _done = new(0);
    private Action? _work;
    private long _order;
    private double _now;
    private volatile bool _stopped;

    public SimLockstepScheduler(string name, Action<Exception> onError)
    {
        _onError = onError;
        _thread = new Thread(Run) { IsBackground = true, Name = name };
        _thread.Start();
    }

    /// <summary>Seconds this network has lived through.</summary>
    public double Now
    {
        get { lock (_queue) return _now; }
    }

    public void After(double seconds, Action work)
    {
        lock (_queue)
        {
            if (_stopped) return;
            _queue.Enqueue(work, (_now + Math.Max(0, seconds), _order++));
        }
    }

    /// <summary>Moves this network's time on by <paramref name="seconds"/>, running what falls due (and what that schedules) first.</summary>
    public void Advance(double seconds)
    {
        if (_stopped) return;
        if (Thread.CurrentThread == _thread) throw new InvalidOperationException("the network cannot advance its own time");
        var end = Now + Math.Max(0, seconds);
        while (!_stopped)
        {
            Action work;
            lock (_queue)
            {
                if (!_queue.TryPeek(out _, out var key) || key.Due > end) break;
                work = _queue.Dequeue();
                _now = Math.Max(_now, key.Due);
            }
            _work = work;
            _go.Release();
            _done.Wait();
        }
        lock (_queue) _now = Math.Max(_now, end);
    }

    public void Dispose()
    {
        lock (_queue)
        {
            if (_stopped) return;
            _stopped = true;
            _queue.Clear();
        }
        _go.Release();
        if (Thread.CurrentThread != _thread) _thread.Join(TimeSpan.FromSeconds(2));
    }

    private void Run()
    {
        while (true)
        {
            _go.Wait();
            if (_stopped) return;
            try
            {
                _work!();
            }
            catch (Exception e)
            {
                _onError(e);
            }
            _done.Release();
        }
    }
}
