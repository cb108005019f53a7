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
        int levels = 1, total = width * height * 4;
        for (int lw = width, lh = height; lw > 1 || lh > 1; levels++)
        {
            lw = Math.Max(1, lw / 2);
            lh = Math.Max(1, lh / 2);
            total += lw * lh * 4;
        }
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
                var row0 = src + Math.Min(2 * y, h - 1) * w * 4;
                var row1 = src + Math.Min(2 * y + 1, h - 1) * w * 4;
                var outRow = dst + y * dw * 4;
                for (var x = 0; x < dw; x++)
                {
                    int x0 = Math.Min(2 * x, w - 1) * 4, x1 = Math.Min(2 * x + 1, w - 1) * 4;
                    for (var c = 0; c < 4; c++)
                        outRow[x * 4 + c] = (byte)((row0[x0 + c] + row0[x1 + c] + row1[x0 + c] + row1[x1 + c] + 2) >> 2);
                }
            }
            src = dst;
            w = dw;
            h = dh;
        }
        return new Image { Data = data, Width = width, Height = height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
    }
}
