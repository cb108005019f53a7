/*
 * Runs the SVG rasterizer on files written to a temporary content fixture and checks the image's
 * size, pixel layout, size cap and failure type. The bar used throughout is 1.5 × 0.5 units, so
 * expected sizes are that shape times the density.
 */
using System.Numerics;
using Stovetop.Engine.Resources;

namespace Stovetop.Engine.Tests.Resources;

public sealed class SvgRasterizerTests : IDisposable
{
    private readonly ContentFixture _content = new();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// At 37.5 pixels per unit the bar measures 56.25 × 18.75, which becomes 57 × 19.
    /// </summary>
    [Theory]
    [InlineData(100f, 150, 50)]
    [InlineData(200f, 300, 100)]
    [InlineData(37.5f, 57, 19)] // partial pixels round up so the outline is never cut
    public void Size_follows_the_viewbox_at_the_requested_density(float ppu, int width, int height)
    {
        var file = _content.Write("sprites/bar.svg", ContentFixture.Bar);

        var image = SvgRasterizer.Rasterize(file, ppu);

        Assert.Equal((width, height), (image.Width, image.Height));
        Assert.Equal(new Vector2(1.5f, 0.5f), image.SizeInUnits);
        Assert.False(image.IsPlaceholder);
    }

    [Fact]
    public void Pixels_are_rgba_top_down_with_premultiplied_alpha()
    {
        var file = _content.Write("sprites/bar.svg", ContentFixture.Bar);

        var image = SvgRasterizer.Rasterize(file, 100f);

        Assert.Equal((255, 0, 0, 255), ToInts(image.GetPixel(10, 25)));
        var blue = ToInts(image.GetPixel(140, 25));
        // Half of 255 is 127.5, so the range leaves room for rounding either way.
        Assert.InRange(blue.A, 126, 129);
        Assert.Equal(0, blue.R);
        Assert.Equal(blue.A, blue.B); // premultiplied: full blue at half alpha stores 128, not 255
    }

    [Fact]
    public void A_huge_request_is_capped_without_changing_the_shape()
    {
        var file = _content.Write("sprites/bar.svg", ContentFixture.Bar);

        var image = SvgRasterizer.Rasterize(file, 100_000f);

        Assert.Equal(RasterSize.MaxSide, image.Width);
        // The bar is three times as wide as high; one pixel of tolerance covers rounding the
        // height to a whole number.
        Assert.Equal(RasterSize.MaxSide / 3f, image.Height, 1f);
    }

    /// <summary>
    /// Malformed markup, plain text and a well-formed but empty svg element must all surface as the
    /// same exception type.
    /// </summary>
    [Theory]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' <rect")]
    [InlineData("not an svg at all")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg'></svg>")]
    public void Broken_files_throw_invalid_data(string text)
    {
        var file = _content.Write("sprites/broken.svg", text);

        Assert.Throws<InvalidDataException>(() => SvgRasterizer.Rasterize(file, 100f));
    }

    /// <summary>
    /// Widens the bytes to int so the tuple has the same type as one written with plain number
    /// literals.
    /// </summary>
    private static (int R, int G, int B, int A) ToInts((byte R, byte G, byte B, byte A) p) => (p.R, p.G, p.B, p.A);
}
