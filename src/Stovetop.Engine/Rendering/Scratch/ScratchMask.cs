using System.Numerics;

namespace Stovetop.Engine.Rendering.Scratch;

/// <summary>
/// The paint mask of a scratch surface: <see cref="Width"/> × <see cref="Height"/> cells, one byte each,
/// row-major, row 0 along the sprite's top edge and column 0 along its left edge (the way an image is
/// laid out, so the buffer uploads as an alpha texture with the sprite's own texture coordinates).
/// A cell holds 0 (intact: the sprite shows) to 255 (erased: the sprite is hidden there).
/// <para><see cref="Version"/> goes up on every change, so the renderer re-uploads only changed masks and
/// the progress reporter sees which frames changed. The erased fraction comes from a running sum that
/// each write adjusts, so asking for it every frame costs nothing.</para>
/// </summary>
public sealed class ScratchMask
{
    public const byte Erased = 255;
    public const byte Intact = 0;

    private readonly byte[] _cells;
    private long _sum;

    public ScratchMask(int width, int height, int version = 0)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"a mask needs cells, not {width}×{height}");
        Width = width;
        Height = height;
        Version = version;
        _cells = new byte[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Goes up by one on every change (and on every fill or clear, changed or not).</summary>
    public int Version { get; private set; }

    /// <summary>The cells, row-major from the top-left, <see cref="Width"/> bytes per row.</summary>
    public ReadOnlySpan<byte> Cells => _cells;

    public byte this[int x, int y] => _cells[y * Width + x];

    /// <summary>The mean mask value over the whole mask: 0 when all intact, exactly 1 when all erased.</summary>
    public float ErasedFraction => (float)(_sum / (255.0 * _cells.Length));

    /// <summary>Sets every cell; always counts as a change.</summary>
    public void Fill(byte value)
    {
        Array.Fill(_cells, value);
        _sum = (long)value * _cells.Length;
        Version++;
    }

    /// <summary>
    /// Brushes a capsule: every cell whose centre lies within <paramref name="radius"/> world units of the
    /// segment from <paramref name="from"/> to <paramref name="to"/>. With <paramref name="softness"/> &gt; 0
    /// the outer part of the radius fades (0.25: the outer quarter). Erasing only raises cells and restoring
    /// only lowers them, so going over the same spot twice changes nothing the second time.
    /// Returns the number of cells that changed; the version goes up only if some did.
    /// </summary>
    public int Stroke(in MaskPlacement placement, Vector2 from, Vector2 to, float radius, float softness, bool erase)
    {
        if (!(radius > 0) || !placement.TryToCell(from, out var ca, out var perUnit) || !placement.TryToCell(to, out var cb, out _))
            return 0;
        var reach = perUnit * radius;
        var x0 = Math.Max(0, CeilCell(MathF.Min(ca.X, cb.X) - reach.X - 0.5f));
        var x1 = Math.Min(Width - 1, FloorCell(MathF.Max(ca.X, cb.X) + reach.X - 0.5f));
        var y0 = Math.Max(0, CeilCell(MathF.Min(ca.Y, cb.Y) - reach.Y - 0.5f));
        var y1 = Math.Min(Height - 1, FloorCell(MathF.Max(ca.Y, cb.Y) + reach.Y - 0.5f));
        if (x0 > x1 || y0 > y1) return 0;

        var inner = radius * (1f - Math.Clamp(softness, 0f, 1f));
        var inner2 = inner * inner;
        var radius2 = radius * radius;
        var seg = to - from;
        var segLen2 = seg.LengthSquared();
        var changed = 0;
        for (var y = y0; y <= y1; y++)
        {
            var p = placement.CellCentre(x0, y);
            var row = y * Width;
            for (var x = x0; x <= x1; x++, p += placement.Column)
            {
                var t = segLen2 > 0 ? Math.Clamp(Vector2.Dot(p - from, seg) / segLen2, 0f, 1f) : 0f;
                var d2 = Vector2.DistanceSquared(p, from + t * seg);
                if (d2 > radius2) continue;
                var cover = d2 <= inner2 ? Erased : (byte)MathF.Round(255f * (radius - MathF.Sqrt(d2)) / (radius - inner));
                ref var cell = ref _cells[row + x];
                var next = erase ? Math.Max(cell, cover) : Math.Min(cell, (byte)(Erased - cover));
                if (next == cell) continue;
                _sum += next - cell;
                cell = next;
                changed++;
            }
        }
        if (changed > 0) Version++;
        return changed;
    }

    // Clamped before the cast so a huge reach (a tiny scale) cannot overflow the cell index.
    private static int CeilCell(float v) => (int)MathF.Ceiling(Math.Clamp(v, -1e6f, 1e6f));

    private static int FloorCell(float v) => (int)MathF.Floor(Math.Clamp(v, -1e6f, 1e6f));
}
