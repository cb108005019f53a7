using Raylib_cs;

namespace Stovetop.Desktop.Rendering;

/// <summary>
/// A picture's smaller levels made on the CPU, each pixel the average of the four under it, as the GPU would
/// make them. Asking the GPU instead costs little on hardware, but a software renderer first finishes drawing
/// everything queued so far (the frame half drawn), which made every new picture's first frame a slow one.
/// </summary>
internal static unsafe class Mipmaps
{
    /// <summary>
    /// An image of <paramref name="width"/> × <paramref name="height"/> RGBA pixels from <paramref name="pixels"/>
    /// followed by all its smaller levels, in memory from raylib (free it with <c>UnloadImage</c>).
    /// </summary>
    public static Image Build(byte* pixels, int width, int height)
    {
        var (levels, total) = Levels(width, height);
        var data = (byte*)Raylib.MemAlloc((uint)total);
        Buffer.MemoryCopy(pixels, data, total, width * height * 4);
        var src = data;
        int w = width, h = height;
        for (var level = 1; level < levels; level++)
        {
            int dw = Math.Max(1, w / 2), dh = Math.Max(1, h / 2);
            var dst = src + w * h * 4;
            for (var y = 0; y < dh; y++)
            {
                var row0 = (uint*)(src + Math.Min(2 * y, h - 1) * w * 4);
                var row1 = (uint*)(src + Math.Min(2 * y + 1, h - 1) * w * 4);
                var outRow = (uint*)(dst + y * dw * 4);
                for (var x = 0; x < dw; x++)
                {
                    int x0 = Math.Min(2 * x, w - 1), x1 = Math.Min(2 * x + 1, w - 1);
                    outRow[x] = Average(row0[x0], row0[x1], row1[x0], row1[x1]);
                }
            }
            src = dst;
            w = dw;
            h = dh;
        }
        return new Image { Data = data, Width = width, Height = height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    /// <summary>Bytes of a <paramref name="width"/> × <paramref name="height"/> RGBA picture with all its smaller levels.</summary>
    public static long BytesWithLevels(int width, int height) => Levels(width, height).Bytes;

    private static (int Count, int Bytes) Levels(int width, int height)
    {
        int levels = 1, total = width * height * 4;
        for (int lw = width, lh = height; lw > 1 || lh > 1; levels++)
        {
            lw = Math.Max(1, lw / 2);
            lh = Math.Max(1, lh / 2);
            total += lw * lh * 4;
        }
        return (levels, total);
    }

    /// <summary>
    /// The rounded average of four RGBA pixels, channel by channel: two channels at a time, each in a
    /// 16-bit lane that holds the sum of four bytes with room to spare. A level of a large picture is
    /// made several times faster than one byte at a time, which matters as it is made while a frame waits.
    /// </summary>
    private static uint Average(uint a, uint b, uint c, uint d)
    {
        const uint Lanes = 0x00FF00FFu, Half = 0x00020002u;
        var even = (a & Lanes) + (b & Lanes) + (c & Lanes) + (d & Lanes) + Half;
        var odd = ((a >> 8) & Lanes) + ((b >> 8) & Lanes) + ((c >> 8) & Lanes) + ((d >> 8) & Lanes) + Half;
        return ((even >> 2) & Lanes) | (((odd >> 2) & Lanes) << 8);
    }
}
