/*
 * Runs one simulated ad view as a chain of scheduled steps: Load books a Finish, Finish takes the
 * network's answer, and with auto refresh on it books the next Finish itself. Fields are read and
 * changed under one lock, while callbacks and board updates are made after it is released, so
 * handlers never run inside it. Changes to what the view shows end in Publish, which hands the
 * board a new snapshot. Auto refresh has to be on before an answer arrives, because Finish reads
 * the flag only then.
 */
using System.Numerics;

namespace Stovetop.Game.Monetization.Sim;

/// <summary>
/// One simulated banner or MREC: it loads, refreshes itself on its period, pays once for every ad
/// that is seen, and keeps the board's picture of it up to date. Thread-safe; the notifications
/// run on the network's thread.
/// </summary>
internal sealed class SimAdViewCycle
{
    private readonly object _lock = new();
    private readonly SimNetwork _network;
    private readonly TestAdViewKind _kind;
    private readonly Action<bool> _loaded;
    private readonly Action<SimLoadResult> _failed;
    private readonly Action<double> _paid;
    private readonly Action _clicked;
    private readonly Action _collapsed;
    /// <summary>
    /// Number of the current request chain. Load and Destroy raise it, so a Finish still waiting
    /// with an older number drops out and cannot keep a second refresh loop alive.
    /// </summary>
    private int _generation;
    private bool _visible, _filled, _expanded, _autoRefresh, _collapsibleServed, _destroyed;
    /// <summary>
    /// Ads filled so far, and that count at the last payment; equal means nothing is owed. The
    /// first fill gives 1 against 0 and pays once seen, hiding and showing again leaves 1 against
    /// 1, and a filled refresh makes it 2 against 1.
    /// </summary>
    private int _creative, _paidCreative;
    private float _refreshSeconds;
    private Vector2 _anchor, _offset, _size;

    public SimAdViewCycle(SimNetwork network, string id, TestAdViewKind kind, Vector2 anchor, Vector2 offset, Vector2 size,
        Action<bool> loaded, Action<SimLoadResult> failed, Action<double> paid, Action clicked, Action? collapsed = null)
    {
        _network = network;
        Id = id;
        _kind = kind;
        (_anchor, _offset, _size) = (anchor, offset, size);
        (_loaded, _failed, _paid, _clicked, _collapsed) = (loaded, failed, paid, clicked, collapsed ?? (() => { }));
        _refreshSeconds = network.Settings.BannerRefreshSeconds;
        Publish();
    }

    public string Id { get; }

    /// <summary>The ad now in the view is a collapsible one.</summary>
    public bool IsCollapsible
    {
        // Stays true after the player collapses the ad, since Collapse clears only the expanded
        // flag; a failed refresh turns it false through the filled flag.
        get { lock (_lock) return _filled && _collapsibleServed; }
    }

    /// <summary>Starts a new request now; a request that asks for it gets a collapsible ad if the network serves them.</summary>
    public void Load(bool collapsible)
    {
        int generation;
        lock (_lock)
        {
            if (_destroyed) return;
            generation = ++_generation;
        }
        var wantsCollapsible = collapsible && _network.Settings.Collapsible;
        _network.Scheduler.After(_network.NextLoadSeconds(), () => Finish(generation, wantsCollapsible));
    }

    public void StartAutoRefresh()
    {
        lock (_lock) _autoRefresh = true;
    }

    public void SetRefreshSeconds(float seconds)
    {
        // Written as a negation so that NaN is refused along with zero and negative periods. A
        // refresh already booked keeps its old wait.
        if (!(seconds > 0)) return;
        lock (_lock) _refreshSeconds = seconds;
    }

    public void SetVisible(bool visible)
    {
        lock (_lock)
        {
            if (_destroyed) return;
            _visible = visible;
        }
        Publish();
        // Goes through the scheduler so that the paid callback runs on the network's thread and
        // not on the caller's.
        if (visible) _network.Scheduler.After(0, PayIfSeen);
    }

    public void Place(Vector2 anchor, Vector2 offset)
    {
        lock (_lock) (_anchor, _offset) = (anchor, offset);
        Publish();
    }

    public void SetWidth(float width)
    {
        lock (_lock) _size = _size with { X = width };
        Publish();
    }

    public void Destroy()
    {
        lock (_lock)
        {
            _destroyed = true;
            _generation++;
        }
        _network.Board.RemoveView(Id);
    }

    private void Finish(int generation, bool collapsible)
    {
        var result = _network.FinishLoad();
        var fills = result == SimLoadResult.Filled;
        bool refresh;
        float period;
        lock (_lock)
        {
            if (_destroyed || generation != _generation) return;
            // A failed refresh empties the view but leaves the creative count alone, so nothing
            // new is owed until the next fill.
            _filled = fills;
            if (fills)
            {
                _creative++;
                _collapsibleServed = collapsible;
                _expanded = collapsible;
            }
            refresh = _autoRefresh;
            period = _refreshSeconds;
        }
        Publish();
        if (fills) _loaded(collapsible);
        else _failed(result);
        // Pays for a view that was visible before its ad arrived; for a hidden one, the later
        // SetVisible call does it.
        PayIfSeen();
        // Refreshes are plain ads: only the first answer to a collapsible request is collapsible.
        if (refresh) _network.Scheduler.After(period, () => Finish(generation, false));
    }

    private void PayIfSeen()
    {
        lock (_lock)
        {
            if (_destroyed || !_visible || !_filled || _paidCreative == _creative) return;
            _paidCreative = _creative;
        }
        _paid(_network.Settings.BannerRevenuePerImpression);
    }

    private void Collapse()
    {
        lock (_lock)
        {
            // A repeated collapse, or one that comes after a plain refresh has replaced the ad,
            // finds the flag down and notifies nobody.
            if (!_expanded) return;
            _expanded = false;
        }
        Publish();
        _collapsed();
    }

    private void Publish()
    {
        TestAdViewState state;
        lock (_lock)
        {
            if (_destroyed) return;
            state = new TestAdViewState(Id, _network.Label, _kind)
            {
                Visible = _visible,
                Filled = _filled,
                Creative = _creative,
                Anchor = _anchor,
                Offset = _offset,
                Size = _size,
                Expanded = _expanded,
                OnClick = () => _network.Scheduler.After(0, _clicked),
                OnCollapse = () => _network.Scheduler.After(0, Collapse),
            };
        }
        _network.Board.SetView(state);
    }
}
