namespace Stovetop.Engine.Core;

/// <summary>
/// The game's random numbers. Seeded runs (<c>--seed N</c>, tests, walkthroughs) must play out the
/// same on every machine and every runtime version, so this is our own generator (xoshiro128**,
/// seeded through SplitMix64) rather than <see cref="System.Random"/>, whose seeded sequence is
/// not promised to stay the same. Not thread-safe: it belongs to the host's frame loop.
/// </summary>
public sealed class GameRandom
{
    private uint _s0, _s1, _s2, _s3;

    /// <summary>A generator with a seed drawn from the system (an unseeded run).</summary>
    public GameRandom() : this(System.Random.Shared.Next(int.MinValue, int.MaxValue)) { }

    public GameRandom(int seed) => Reseed(seed);

    /// <summary>The seed this generator was last started from (log it to replay a run).</summary>
    public int Seed { get; private set; }

    /// <summary>Restarts the sequence from <paramref name="seed"/>.</summary>
    public void Reseed(int seed)
    {
        Seed = seed;
        ulong sm = unchecked((ulong)(uint)seed * 0x9E3779B97F4A7C15UL + 0xD1B54A32D192ED03UL);
        ulong a = SplitMix(ref sm), b = SplitMix(ref sm);
        _s0 = (uint)a; _s1 = (uint)(a >> 32); _s2 = (uint)b; _s3 = (uint)(b >> 32);
        // xoshiro must never sit in the all-zero state; SplitMix makes this practically impossible.
        if ((_s0 | _s1 | _s2 | _s3) == 0) _s0 = 1;
    }

    /// <summary>A float in 0..1, both ends included.</summary>
    public float Value => (NextUInt() >> 8) * (1f / 16777215f);

    /// <summary>
    /// An int in [<paramref name="minInclusive"/>, <paramref name="maxExclusive"/>); equal bounds
    /// give the bound. Reversed bounds give a value in (max, min], as game code written against the
    /// usual engine convention expects.
    /// </summary>
    public int Range(int minInclusive, int maxExclusive)
    {
        if (minInclusive == maxExclusive) return minInclusive;
        if (minInclusive < maxExclusive)
            return (int)(minInclusive + (long)Below((uint)((long)maxExclusive - minInclusive)));
        return (int)(minInclusive - (long)Below((uint)((long)minInclusive - maxExclusive)));
    }

    /// <summary>A float between <paramref name="min"/> and <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max)
    {
        float v = min + Value * (max - min);
        // Rounding may step a hair outside the bounds; the contract says inclusive, so clamp.
        float lo = MathF.Min(min, max), hi = MathF.Max(min, max);
        return v < lo ? lo : v > hi ? hi : v;
    }

    /// <summary>Unbiased integer in [0, bound) (Lemire's multiply-and-reject).</summary>
    private uint Below(uint bound)
    {
        ulong m = (ulong)NextUInt() * bound;
        uint low = (uint)m;
        if (low < bound)
        {
            uint threshold = unchecked(0u - bound) % bound;
            while (low < threshold)
            {
                m = (ulong)NextUInt() * bound;
                low = (uint)m;
            }
        }
        return (uint)(m >> 32);
    }

    /// <summary>A generator in a raw state, for checking the generator against its published sequence.</summary>
    internal static GameRandom FromState(uint s0, uint s1, uint s2, uint s3)
    {
        var r = new GameRandom(0);
        (r._s0, r._s1, r._s2, r._s3) = (s0, s1, s2, s3);
        return r;
    }

    internal uint NextUInt()
    {
        uint result = RotateLeft(_s1 * 5, 7) * 9;
        uint t = _s1 << 9;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = RotateLeft(_s3, 11);
        return result;
    }

    private static uint RotateLeft(uint x, int k) => (x << k) | (x >> (32 - k));

    private static ulong SplitMix(ref ulong state)
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
