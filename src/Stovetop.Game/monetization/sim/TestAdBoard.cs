namespace Stovetop.Game.Monetization.Sim;

/// <summary>
/// Where the simulated networks leave what the window should draw: the state of every banner and
/// MREC (written from any thread) and the full-screen ads waiting to be shown. The window polls it
/// once per frame. With no window attached the networks play their full-screen ads out unseen.
/// </summary>
public sealed class TestAdBoard
{
    private readonly object _lock = new();
    private readonly Dictionary<string, TestAdViewState> _views = new(StringComparer.Ordinal);
    private readonly Queue<TestFullScreenAd> _pending = new();
    private int _presenters;

    public bool HasPresenter => Volatile.Read(ref _presenters) > 0;

    /// <summary>A window that draws the board; dispose it when the window goes.</summary>
    public IDisposable AttachPresenter()
    {
        Interlocked.Increment(ref _presenters);
        return new Detach(this);
    }

    public void SetView(TestAdViewState state)
    {
        lock (_lock) _views[state.Id] = state;
    }

    /// <summary>Changes a view that exists; a removed view stays removed.</summary>
    public void UpdateView(string id, Func<TestAdViewState, TestAdViewState> change)
    {
        lock (_lock)
            if (_views.TryGetValue(id, out var state)) _views[id] = change(state);
    }

    public TestAdViewState? View(string id)
    {
        lock (_lock) return _views.GetValueOrDefault(id);
    }

    public void RemoveView(string id)
    {
        lock (_lock) _views.Remove(id);
    }

    public IReadOnlyList<TestAdViewState> Views()
    {
        lock (_lock) return _views.Values.ToList();
    }

    public void Present(TestFullScreenAd ad)
    {
        lock (_lock) _pending.Enqueue(ad);
    }

    public TestFullScreenAd? TakeNext()
    {
        lock (_lock) return _pending.TryDequeue(out var ad) ? ad : null;
    }

    private sealed class Detach(TestAdBoard board) : IDisposable
    {
        private int _done;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _done, 1) == 0) Interlocked.Decrement(ref board._presenters);
        }
    }
}
