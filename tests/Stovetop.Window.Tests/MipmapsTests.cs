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
        var rgba = values.SelectMany(v => new[] { v, (byte)(v / 2), (byte)0, (byte)255 }).ToArray();

        Image image;
        fixed (byte* p = rgba) image = Mipmaps.Build(p, 4, 2);
        try
        {
            Assert.Equal(3, image.Mipmaps); // 4×2, 2×1, 1×1
            var data = (byte*)image.Data;
            for (var i = 0; i < rgba.Length; i++) Assert.Equal(rgba[i], data[i]); // the picture itself, untouched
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
}
