/*
 * Checks GameRandom in three ways: that seeds repeat, that known numbers come out, and that ranges
 * are bounded and evenly filled. Every generator has a fixed seed or state, so a test gives the
 * same result on each run.
 */
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tests.Platform;

public sealed class GameRandomTests
{
    /// <summary>
    /// Cycles through Value, an int range and a float range, so comparing two draws covers all
    /// three and the order they consume numbers in.
    /// </summary>
    private static float[] Draw(GameRandom r) =>
        Enumerable.Range(0, 50).Select(i => i % 3 == 0 ? r.Value : i % 3 == 1 ? r.Range(-5, 20) : r.Range(1f, 2f)).ToArray();

    [Fact]
    public void A_seed_gives_the_same_sequence_every_time_and_other_seeds_differ()
    {
        var first = Draw(new GameRandom(42));
        Assert.Equal(first, Draw(new GameRandom(42)));
        Assert.NotEqual(first, Draw(new GameRandom(43)));

        var r = new GameRandom(7);
        var before = Draw(r);
        r.Reseed(7);
        Assert.Equal(before, Draw(r));
        Assert.Equal(7, r.Seed);
    }

    [Fact]
    public void The_generator_follows_the_published_xoshiro128_starstar_sequence()
    {
        var r = GameRandom.FromState(1, 2, 3, 4);
        // The state is set directly, so seeding plays no part. The first number is 2 * 5 = 10,
        // rotated left by 7 to 1280, times 9 = 11520.
        Assert.Equal([11520u, 0u, 5927040u], Enumerable.Range(0, 3).Select(_ => r.NextUInt()).ToArray());
    }

    [Fact]
    public void A_seed_keeps_giving_the_numbers_it_gave_when_this_was_written()
    {
        // Pinned from this generator: a change to seeding or ranges would silently alter every
        // seeded replay and walkthrough, so it has to be a deliberate one that updates these.
        var r = new GameRandom(2026);
        Assert.Equal([636, 775, 820, 93, 398], Enumerable.Range(0, 5).Select(_ => r.Range(0, 1000)).ToArray());
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(-3, 3)]
    [InlineData(5, 6)]
    [InlineData(int.MinValue, int.MaxValue)]
    [InlineData(10, 0)]
    public void Int_ranges_stay_in_bounds_and_reach_both_ends(int min, int max)
    {
        var r = new GameRandom(1);
        // The first argument is included and the second is not, whichever is larger: (0, 10) gives
        // 0 to 9, but (10, 0) gives 1 to 10.
        long lo = Math.Min(min, max) + (min > max ? 1 : 0), hi = Math.Max(min, max) - (min < max ? 1 : 0);
        var seen = new HashSet<int>();
        for (int i = 0; i < 20_000; i++)
        {
            int v = r.Range(min, max);
            Assert.InRange(v, lo, hi);
            seen.Add(v);
        }
        // The long bounds keep this difference from overflowing for the full int range. Such a
        // wide range cannot be expected to hit both ends in 20,000 draws, so only narrow ones are
        // checked.
        if (hi - lo < 100)
        {
            Assert.Contains((int)lo, seen);
            Assert.Contains((int)hi, seen);
        }
    }

    [Fact]
    public void Equal_int_bounds_give_the_bound_and_floats_stay_inside_inclusive_bounds()
    {
        var r = new GameRandom(3);
        // An empty range returns its bound instead of throwing.
        Assert.Equal(4, r.Range(4, 4));
        for (int i = 0; i < 10_000; i++)
        {
            Assert.InRange(r.Value, 0f, 1f);
            Assert.InRange(r.Range(-1.5f, 2.5f), -1.5f, 2.5f);
            Assert.InRange(r.Range(2f, -2f), -2f, 2f);
        }
        Assert.Equal(3f, r.Range(3f, 3f));
    }

    [Fact]
    public void Every_value_of_a_small_range_comes_up_about_equally_often()
    {
        var r = new GameRandom(11);
        var counts = new int[6];
        for (int i = 0; i < 60_000; i++) counts[r.Range(0, 6)]++;
        // 10,000 of each are expected; the standard deviation is about 91, so the limits lie more
        // than six of them away.
        Assert.All(counts, c => Assert.InRange(c, 9_400, 10_600));
    }
}
