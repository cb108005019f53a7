/*
 * Pins the conversion between pixels per unit and bucket numbers: 100 is bucket 0, four buckets
 * make a doubling, and zero, negative, NaN or huge densities end at Min or Max.
 */
using Stovetop.Engine.Resources;

namespace Stovetop.Engine.Tests.Resources;

public sealed class SizeBucketTests
{
    [Theory]
    [InlineData(100f, 0)]
    [InlineData(200f, 4)]
    [InlineData(50f, -4)]
    [InlineData(101f, 1)]
    [InlineData(0f, SizeBucket.Min)]
    [InlineData(-5f, SizeBucket.Min)]
    [InlineData(float.NaN, SizeBucket.Min)]
    [InlineData(1e9f, SizeBucket.Max)]
    public void Densities_round_up_to_quarter_octaves(float ppu, int bucket) =>
        Assert.Equal(bucket, SizeBucket.FromPixelsPerUnit(ppu));

    [Fact]
    public void A_bucket_is_never_coarser_than_what_was_asked_nor_more_than_one_step_finer()
    {
        // A factor of 1.037 is finer than a bucket step (2^0.25, about 1.189), so several
        // densities are tried per bucket.
        for (var ppu = 7f; ppu < 1500f; ppu *= 1.037f)
        {
            var made = SizeBucket.PixelsPerUnit(SizeBucket.FromPixelsPerUnit(ppu));
            Assert.InRange(made, ppu * 0.9999f, ppu * MathF.Pow(2f, 0.25f) * 1.0001f);
        }
    }
}
