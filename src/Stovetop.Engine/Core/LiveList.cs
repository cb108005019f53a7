namespace Stovetop.Engine.Core;

/// <summary>
/// The components of one per-frame pass. Removal leaves a hole that is closed after the pass, so adding
/// or removing during a pass never changes what the pass iterates; additions wait for the next pass.
/// </summary>
internal sealed class LiveList(Func<Component, int> getSlot, Action<Component, int> setSlot)
{
    private Component?[] _items = new Component?[64];
    // What left each hole, until the holes are closed: a pass that catches a failure names the component
    // that threw even when it left the pass before throwing.
    private Component?[]? _removed;
    private int _count;
    private bool _holes;

    public int Count => _count;

    /// <summary>The backing slots (holes are null); valid up to <see cref="Count"/> until the next <see cref="Compact"/>.</summary>
    public Component?[] Items => _items;

    public void Add(Component c)
    {
        if (getSlot(c) >= 0) return;
        if (_count == _items.Length)
        {
            Array.Resize(ref _items, _count * 2);
            if (_removed != null) Array.Resize(ref _removed, _count * 2);
        }
        setSlot(c, _count);
        _items[_count++] = c;
    }

    public void Remove(Component c)
    {
        var slot = getSlot(c);
        if (slot < 0) return;
        _items[slot] = null;
        (_removed ??= new Component?[_items.Length])[slot] = c;
        setSlot(c, -1);
        _holes = true;
    }

    /// <summary>The component in a slot, or the one that left it since the last <see cref="Compact"/>.</summary>
    public Component? At(int slot) => slot < _count ? _items[slot] ?? _removed?[slot] : null;

    /// <summary>Runs the action over the items present when the pass begins.</summary>
    public void ForEach(Action<Component> action)
    {
        var n = _count;
        for (var i = 0; i < n; i++)
        {
            var c = _items[i];
            if (c != null) action(c);
        }
        Compact();
    }

    /// <summary>Like <see cref="ForEach"/>, but also visits items added during the pass.</summary>
    public void ForEachGrowing(Action<Component> action)
    {
        for (var i = 0; i < _count; i++)
        {
            var c = _items[i];
            if (c != null) action(c);
        }
        Compact();
    }

    public void Clear()
    {
        for (var i = 0; i < _count; i++)
            if (_items[i] is { } c) setSlot(c, -1);
        Array.Clear(_items, 0, _count);
        if (_removed != null) Array.Clear(_removed, 0, _count);
        _count = 0;
        _holes = false;
    }

    public void Compact()
    {
        if (!_holes) return;
        var w = 0;
        for (var r = 0; r < _count; r++)
        {
            var c = _items[r];
            if (c == null) continue;
            _items[w] = c;
            setSlot(c, w);
            w++;
        }
        Array.Clear(_items, w, _count - w);
        if (_removed != null) Array.Clear(_removed, 0, _count);
        _count = w;
        _holes = false;
    }
}
