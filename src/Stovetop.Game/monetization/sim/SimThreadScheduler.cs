using System.Diagnostics;

namespace Stovetop.Game.Monetization.Sim;

/// <summary>
/// One background thread per simulated network, as a real SDK has: work waits in a queue ordered
/// by due time and runs on that thread, so every notification reaches the game from a thread of
/// its own. Work that throws is logged and the thread goes on. Dispose stops the thread; work
/// still waiting is dropped.
/// </summary>
public sealed class SimThreadScheduler : ISimScheduler, IDisposable
{
    private readonly PriorityQueue<Action, (double Due, long Order)> _queue = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Thread _thread;
    private readonly Action<Exception> _onError;
    private long _order;
    private bool _stopped;

    public SimThreadScheduler(string name, Action<Exception> onError)
    {
        _onError = onError;
        _thread = new Thread(Run) { IsBackground = true, Name = name };
        _thread.Start();
    }

    public void After(double seconds, Action work)
    {
        lock (_queue)
        {
            if (_stopped) return;
            var due = _clock.Elapsed.TotalSeconds + Math.Max(0, seconds);
            _queue.Enqueue(work, (due, _order++));
            Monitor.Pulse(_queue);
        }
    }

    public void Dispose()
    {
        lock (_queue)
        {
            _stopped = true;
            _queue.Clear();
            Monitor.Pulse(_queue);
        }
        if (Thread.CurrentThread != _thread) _thread.Join(TimeSpan.FromSeconds(2));
    }

    private void Run()
    {
        while (true)
        {
            Action work;
            lock (_queue)
            {
                while (true)
                {
                    if (_stopped) return;
                    if (_queue.TryPeek(out _, out var key))
                    {
                        var wait = key.Due - _clock.Elapsed.TotalSeconds;
                        if (wait <= 0) break;
                        Monitor.Wait(_queue, TimeSpan.FromSeconds(Math.Min(wait, 1)));
                    }
                    else
                    {
                        Monitor.Wait(_queue);
                    }
                }
                work = _queue.Dequeue();
            }
            try
            {
                work();
            }
            catch (Exception e)
            {
                _onError(e);
            }
        }
    }
}
