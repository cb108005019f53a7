/*
 * Checks that a sprite gets its size from the SVG's viewBox without rasterizing, and that a
 * missing file still yields a usable sprite. xUnit builds the class anew for each test, so every
 * test starts with its own content directory, empty image cache and empty log.
 */
using System.Numerics;
using Stovetop.Engine.Resources;

namespace Stovetop.Engine.Tests.Resources;

public sealed class SpriteLibraryTests : IDisposable
{
    private readonly ContentFixture _content = new();
    private readonly RecordingLog _log = new();
    private readonly ImageCache _images;
    private readonly SpriteLibrary _sprites;

    public SpriteLibraryTests()
    {
        _content.Write("sprites/bar.svg", ContentFixture.Bar);
        _images = new ImageCache(new ContentRoot(_content.Directory), _log);
        _sprites = new SpriteLibrary(_images);
    }

    public void Dispose()
    {
        _images.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void A_sprite_takes_its_size_from_the_viewbox_and_is_shared_per_path_and_pivot()
    {
        var centred = _sprites.Get("sprites/bar.svg");
        var handle = _sprites.Get("sprites/bar.svg", new Vector2(0f, 0.5f));

        Assert.Equal(new Vector2(1.5f, 0.5f), centred.Size);
        Assert.Same(centred, _sprites.Get("sprites/bar.svg"));
        Assert.NotSame(centred, handle);
        // With the pivot at (0, 0.5) the lower corner is (0 × 1.5, -0.5 × 0.5) = (0, -0.25).
        Assert.Equal(new Vector2(0f, -0.25f), handle.LocalMin);
        Assert.Equal(0, _images.Count); // sized without rasterizing
    }

    [Fact]
    public void A_missing_file_gives_a_one_unit_sprite_and_one_log_line()
    {
        var sprite = _sprites.Get("sprites/nowhere.svg");

        Assert.Equal(Vector2.One, sprite.Size);
        // Assert.Single fails unless there is exactly one error, then hands it on for the path
        // check.
        Assert.Contains("sprites/nowhere.svg", Assert.Single(_log.Errors));
    }
}
