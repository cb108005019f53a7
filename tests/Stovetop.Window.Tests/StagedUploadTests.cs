using System.Numerics;
using Raylib_cs;
using Stovetop.Desktop.Rendering;
using Stovetop.Engine.Resources;

namespace Stovetop.Window.Tests;

/// <summary>Pictures sent up a slice a frame: they arrive whole, those a sprite waits for first, and one dropped halfway leaves nothing.</summary>
// It opens a GL window in the test process itself: on its own, with no other test's window work beside it.
[Collection(RealInputCollection.Name)]
public sealed unsafe class StagedUploadTests
{
    [Fact]
    public void Staged_pictures_arrive_whole_the_awaited_one_first()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, "staged uploads");
        try
        {
            using var textures = new TextureCache();
            var ahead = Picture("ahead", 900, 700, seed: 1);   // 2.4 MiB: several frames' slices
            var awaited = Picture("awaited", 120, 90, seed: 2);
            var dropped = Picture("dropped", 1000, 800, seed: 3);
            textures.Stage(ahead, soon: false);
            textures.Stage(awaited, soon: true);

            var arrived = new List<RasterImage>();
            var frames = 0;
            while (arrived.Count < 2 && frames++ < 500)
            {
                textures.SendSlices();
                arrived.AddRange(textures.Finished);
                if (arrived.Count < 2) Thread.Sleep(2); // the workers making the smaller levels
            }
            Assert.Equal([awaited, ahead], arrived);
            Assert.True(frames > 2, $"a 2.4 MiB picture went up in {frames} frames, not a slice at a time");
            foreach (var image in arrived)
            {
                Assert.True(textures.Has(image));
                var back = Raylib.LoadImageFromTexture(textures.Get(image));
                try
                {
                    var sent = new ReadOnlySpan<byte>((byte*)back.Data, image.ByteCount);
                    Assert.True(sent.SequenceEqual(image.Pixels), $"{image} came back different");
                }
                finally
                {
                    Raylib.UnloadImage(back);
                }
            }

            textures.Stage(dropped, soon: true);
            for (var i = 0; i < 200 && textures.Staging > 0; i++)
            {
                textures.SendSlices();
                if (textures.Finished.Count == 0 && i > 0) break; // under way, not done
                Thread.Sleep(2);
            }
            textures.Evict(dropped);
            Assert.Equal(0, textures.Staging);
            Assert.False(textures.Has(dropped));
            textures.SendSlices();
            Assert.Empty(textures.Finished);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static RasterImage Picture(string name, int width, int height, int seed)
    {
        var pixels = new byte[width * height * 4];
        new Random(seed).NextBytes(pixels);
        return new RasterImage($"test/{name}.svg", width, height, pixels, 100f, new Vector2(width, height) / 100f);
    }
}
