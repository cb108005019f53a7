namespace Stovetop.Engine.Core;

/// <summary>
/// Delayed calls by method name (<see cref="Component.Invoke"/>): they run on game time, keep going while
/// their object is inactive or the component disabled, and stop only when cancelled or when the
/// component is destroyed. At time scale 0 they do not advance.
/// </summary>
public sealed class DelayedCalls
{
    private readonly GameHost _host;
    private readonly List<Entry> _entries = new();

    internal DelayedCalls(GameHost host) => _host = host;

    internal void Add(Component owner, string method, float delay, float interval)
    {
        var due = _host.Time.TimeAsDouble + Math.Max(delay, 0f);
        _entries.Add(new Entry(owner, method, due, interval, _host.Time.FrameCount));
    }

    internal void Cancel(Component owner, string? method)
    {
        foreach (var e in _entries)
            if (e.Owner == owner && (method == null || e.Method == method)) e.Cancelled = true;
    }

    internal bool IsInvoking(Component owner, string? method)
    {
        foreach (var e in _entries)
            if (!e.Cancelled && e.Owner == owner && (method == null || e.Method == method)) return true;
        return false;
    }

    internal void Step()
    {
        var now = _host.Time.TimeAsDouble;
        var frame = _host.Time.FrameCount;
        var count = _entries.Count;
        for (var i = 0; i < count; i++)
        {
            var e = _entries[i];
            if (e.Cancelled || e.Owner.IsDestroyed) { e.Cancelled = true; continue; }
            if (frame <= e.FrameAdded || now + 1e-6 < e.Due) continue;
            if (e.Interval > 0) e.Due += e.Interval;
            else e.Cancelled = true;
            e.FrameAdded = frame;
            if (!MethodCache.TryCall(e.Owner, e.Method, null, _host))
                _host.Log.Warn($"Delayed call '{e.Method}' not found on {e.Owner.GetType().Name}");
        }
        _entries.RemoveAll(static e => e.Cancelled);
    }

    private sealed class Entry(Component owner, string method, double due, float interval, int frameAdded)
    {
        public Component Owner { get; } = owner;
        public string Method { get; } = method;
        public double Due { get; set; } = due;
        public float Interval { get; } = interval;
        public int FrameAdded { get; set; } = frameAdded;
        public bool Cancelled { get; set; }
    }
}
