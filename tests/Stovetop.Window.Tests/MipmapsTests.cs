/*
 * Checks Mipmaps.Build, which takes RGBA bytes and returns an image holding the picture followed
 * directly by its halved levels. The first test uses a tiny picture with averages worked out by
 * hand; the second recomputes each level with PlainHalf and compares byte by byte. The image data
 * is unmanaged memory, so both tests release it in a finally block.
 */
using Raylib_cs;
using Stovetop.Desktop.Rendering;

namespace Stovetop.Window.Tests;

public sealed unsafe class MipmapsTests
{
    [Fact]
    public void Each_level_follows_the_last_and_averages_the_four_pixels_under_it()
    {
        // 4 × 2, one channel's values per pixel (the other channels carry the same pattern shifted).
        byte[] values = [0, 4, 8, 12, 2, 6, 10, 255];
        // Four bytes per pixel: the value, half of it rounded down (255 gives 127), zero, and full
        // alpha.
        var rgba = values.SelectMany(v => new[] { v, (byte)(v / 2), (byte)0, (byte)255 }).ToArray();

        Image image;
        // The array is pinned only during the call, while the image is read afterwards, so the
        // result must not point into rgba.
        fixed (byte* p = rgba) image = Mipmaps.Build(p, 4, 2);
        try
        {
            Assert.Equal(3, image.Mipmaps); // 4×2, 2×1, 1×1
            var data = (byte*)image.Data;
            for (var i = 0; i < rgba.Length; i++) Assert.Equal(rgba[i], data[i]); // the picture itself, untouched
            // Skips the 4 × 2 picture at 4 bytes a pixel, 32 bytes; index 4 in this level is then
            // its second pixel.
            var level1 = data + 4 * 2 * 4;
            Assert.Equal((0 + 4 + 2 + 6 + 2) / 4, level1[0]);        // 3
            Assert.Equal((8 + 12 + 10 + 255 + 2) / 4, level1[4]);    // 71, rounded
            Assert.Equal((0 + 2 + 1 + 3 + 2) / 4, level1[1]);        // the second channel on its own
            Assert.Equal(255, level1[3]);
            var level2 = level1 + 2 * 1 * 4;
            Assert.Equal((3 + 71 + 3 + 71 + 2) / 4, level2[0]);      // a single row is counted twice
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    // Odd sizes clamp at the last row and column; bright values in every channel check that no channel's
    // sum spills into its neighbour's.
    [Theory]
    [InlineData(5, 3)]
    [InlineData(1, 4)]
    [InlineData(7, 1)]
    [InlineData(33, 18)]
    public void Every_level_matches_the_plain_average_at_odd_sizes(int width, int height)
    {
        // Seeded from the size, so a failing case repeats with the same bytes.
        var random = new Random(width * 100 + height);
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < rgba.Length; i++) rgba[i] = (byte)(random.Next(4) == 0 ? 255 : random.Next(256));

        Image image;
        fixed (byte* p = rgba) image = Mipmaps.Build(p, width, height);
        try
        {
            var data = (byte*)image.Data;
            var level = rgba;
            int w = width, h = height, offset = 0, levels = 1;
            while (w > 1 || h > 1)
            {
                // Must run before PlainHalf replaces w and h, since it skips the level just
                // handled. For 5 × 3 the levels start at 0, 60 and 68.
                offset += w * h * 4;
                (level, w, h) = PlainHalf(level, w, h);
                for (var i = 0; i < level.Length; i++) Assert.Equal(level[i], data[offset + i]);
                levels++;
            }
            Assert.Equal(levels, image.Mipmaps);
            // The offset is now the start of the last level, so adding its length gives the total:
            // 68 + 4 = 72 bytes for 5 × 3.
            Assert.Equal(offset + level.Length, Mipmaps.BytesWithLevels(width, height)); // what the image cache counts for it
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Halves each side rounding down, but never below 1. The clamp takes effect only where a side
    /// is already 1 and its single row or column is read twice. At 7 wide, columns 0 to 5 make
    /// three pixels and column 6 is not read.
    /// </summary>
    private static (byte[] Level, int Width, int Height) PlainHalf(byte[] src, int w, int h)
    {
        int dw = Math.Max(1, w / 2), dh = Math.Max(1, h / 2);
        var dst = new byte[dw * dh * 4];
        int At(int x, int y, int c) => src[(Math.Min(y, h - 1) * w + Math.Min(x, w - 1)) * 4 + c];
        for (var y = 0; y < dh; y++)
        for (var x = 0; x < dw; x++)
        for (var c = 0; c < 4; c++)
            dst[(y * dw + x) * 4 + c] = (byte)((At(2 * x, 2 * y, c) + At(2 * x + 1, 2 * y, c) + At(2 * x, 2 * y + 1, c) + At(2 * x + 1, 2 * y + 1, c) + 2) >> 2);
        return (dst, dw, dh);
    }
}
