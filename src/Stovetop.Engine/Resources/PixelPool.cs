namespace Stovetop.Engine.Resources;

/// <summary>
/// Pixel buffers of released or dropped pictures kept for the next picture of the same size, so that a pop-in
/// growing through the same sizes, or a picture drawn again soon after it was dropped, reuses its large buffer
/// instead of making the collector find a new one. Holds at most <see cref="Capacity"/> bytes, and only for a
/// short while: a buffer no one asked for over two calls of <see cref="Age"/> is let go, so that buffers of
/// sizes never asked for again do not sit in memory for the rest of the game. Safe from any thread.
/// </summary>
public sealed class PixelPool(long capacity)
{
    // Buffers returned since the last Age, and those returned before it; Age lets the older ones go.
    private Dictionary<int, Stack<byte[]>> _fresh = new();
    private Dictionary<int, Stack<byte[]>> _older = new();
    private readonly object _gate = new();
    private long _held;

    public long Capacity => capacity;

    /// <summary>Bytes waiting to be reused.</summary>
    public long Held
    {
        get
        {
            lock (_gate) return _held;
        }
    }

    /// <summary>
    /// A buffer of exactly <paramref name="length"/> bytes, not cleared. Buffers live on the pinned heap: the
    /// collector never copies them, so a batch of small pictures made in play is not moved about by the
    /// next young collection (which took 15 ms for 12 MiB of them), and drawing into them needs no pin.
    /// </summary>
    public byte[] Rent(int length)
    {
        lock (_gate)
        {
            if ((Take(_fresh, length) ?? Take(_older, length)) is { } buffer)
            {
                _held -= length;
                return buffer;
            }
        }
        return GC.AllocateUninitializedArray<byte>(length, pinned: true);
    }

    /// <summary>Hands a buffer back; no one may use it after this. Dropped when the pool is full.</summary>
    public void Return(byte[] buffer)
    {
        lock (_gate)
        {
            if (_held + buffer.Length > capacity) return;
            if (!_fresh.TryGetValue(buffer.Length, out var stack)) _fresh[buffer.Length] = stack = new Stack<byte[]>();
            stack.Push(buffer);
            _held += buffer.Length;
        }
    }

    /// <summary>Lets go of the buffers returned before the previous call and not asked for since.</summary>
    public void Age()
    {
        lock (_gate)
        {
            foreach (var stack in _older.Values)
                foreach (var buffer in stack) _held -= buffer.Length;
            (_older, _fresh) = (_fresh, _older);
            _fresh.Clear();
        }
    }

    public void Clear()
    {
        lock (_gate)
        {
            _fresh.Clear();
            _older.Clear();
            _held = 0;
        }
    }

    private static byte[]? Take(Dictionary<int, Stack<byte[]>> buffers, int length) =>
        buffers.TryGetValue(length, out var stack) && stack.Count > 0 ? stack.Pop() : null;
}
