namespace Stovetop.Desktop.Hosting;

/// <summary>
/// How long the window's frames took, from one frame's start to the next (what the player sees, waits for
/// the display included), leaving out the first second, when the first pictures are still being made.
/// </summary>
internal sealed class FrameTimes
{
    public const double SettleSeconds = 1.0;

    private readonly List<double> _milliseconds = new();
    private double _elapsed;

    public int Count => _milliseconds.Count;

    /// <summary>One frame of <paramref name="milliseconds"/>.</summary>
    public void Add(double milliseconds)
    {
        var settled = _elapsed >= SettleSeconds;
        _elapsed += milliseconds / 1000.0;
        if (settled) _milliseconds.Add(milliseconds);
    }

    public double Worst => _milliseconds.Count == 0 ? 0 : _milliseconds.Max();

    /// <summary>The frame time that <paramref name="fraction"/> of the frames stay at or under (nearest rank).</summary>
    public double Percentile(double fraction)
    {
        if (_milliseconds.Count == 0) return 0;
        var sorted = _milliseconds.Order().ToArray();
        var rank = (int)Math.Ceiling(fraction * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public override string ToString() =>
        Count == 0 ? "frames: none after the first second" : $"frames: {Count} after the first second, worst {Worst:0.0} ms, p99 {Percentile(0.99):0.0} ms";
}
