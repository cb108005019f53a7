namespace Stovetop.Engine.Resources;

/// <summary>
/// Pixel buffers of dropped pictures kept for the next picture of the same size, so that drawing a picture
/// again after it was dropped (or a pop-in growing through the same sizes) reuses its large buffer instead of
/// making the collector find a new one. Holds at most <see cref="Capacity"/> bytes. Safe from any thread.
/// </summary>
public sealed class PixelPool(long capacity)
{
    private readonly Dictionary<int, Stack<byte[]>> _free = new();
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
            if (_free.TryGetValue(length, out var stack) && stack.Count > 0)
            {
                _held -= length;
                return stack.Pop();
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
            if (!_free.TryGetValue(buffer.Length, out var stack)) _free[buffer.Length] = stack = new Stack<byte[]>();
            stack.Push(buffer);
            _held += buffer.Length;
        }
    }

    public void Clear()
    {
        lock (_gate)
        {
            _free.Clear();
            _held = 0;
        }
    }
}
