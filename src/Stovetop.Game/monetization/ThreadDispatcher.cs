namespace Stovetop.Game.Monetization;

/// <summary>
/// Brings ad-SDK callbacks from their threads onto the main thread: any thread posts, the main
/// thread drains once per frame (the ads manager's end-of-frame work). Work posted by a running
/// action runs in the same drain; work posted from another thread while a drain runs may join it
/// or wait for the next one.
/// <para>The queue's lock is held only to add or to take a batch, never while an action runs: an
/// action that waits on an SDK thread which is itself trying to post cannot deadlock the game.</para>
/// </summary>
public sealed class ThreadDispatcher
{
    private readonly object _lock = new();
    private Queue<Action?> _adEventsQueue = new();
    private Queue<Action?> _running = new();
    private volatile bool _adEventsQueueEmpty = true;
    private bool _draining;

    /// <summary>The process-wide queue that <see cref="Enqueue"/> posts to and the ads manager drains.</summary>
    public static ThreadDispatcher Shared { get; } = new();

    /// <summary>Posts work to the process-wide queue; callable from any thread.</summary>
    public static void Enqueue(Action action) => Shared.Post(action);

    public bool IsEmpty => _adEventsQueueEmpty;

    public void Post(Action? action)
    {
        lock (_lock)
        {
            _adEventsQueue.Enqueue(action);
            _adEventsQueueEmpty = false;
        }
    }

    /// <summary>Runs everything posted so far, in posting order; main thread only.</summary>
    public void ExecuteEvents()
    {
        if (_adEventsQueueEmpty || _draining) return;
        _draining = true;
        try
        {
            while (TakeBatch())
                while (_running.Count > 0)
                    Run(_running.Dequeue());
        }
        finally
        {
            _draining = false;
        }
    }

    private bool TakeBatch()
    {
        lock (_lock)
        {
            if (_adEventsQueue.Count == 0)
            {
                _adEventsQueueEmpty = true;
                return false;
            }
            (_adEventsQueue, _running) = (_running, _adEventsQueue);
            return true;
        }
    }

    private static void Run(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception e)
        {
            if (AdConstants.UseLogs) DebugAds.LogException(DebugTag.Dispatcher, e);
            else PackageServices.Current.AppMetrica?.ReportError("Dispatcher", e);
        }
    }
}
