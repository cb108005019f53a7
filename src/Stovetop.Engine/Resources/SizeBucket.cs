namespace Stovetop.Engine.Resources;

/// <summary>
/// Rasterization densities in quarter-octave steps around 100 px per unit. A requested density is
/// rounded <i>up</i> to its bucket, so a picture is never drawn more than one step magnified, and a window
/// resized by a few pixels reuses what is cached instead of rasterizing every file again.
/// </summary>
public static class SizeBucket
{
    public const int StepsPerOctave = 4;
    public const int Min = -16; // 6.25 px per unit
    public const int Max = 16;  // 1600 px per unit

    public static int FromPixelsPerUnit(float pixelsPerUnit)
    {
        if (!(pixelsPerUnit > 0)) return Min;
        var steps = MathF.Log2(pixelsPerUnit / 100f) * StepsPerOctave;
        // A hair of tolerance so exactly 200 px per unit stays in its own bucket despite rounding.
        var bucket = (int)MathF.Ceiling(steps - 1e-4f);
        return Math.Clamp(bucket, Min, Max);
    }

    public static float PixelsPerUnit(int bucket) =>
        100f * MathF.Pow(2f, Math.Clamp(bucket, Min, Max) / (float)StepsPerOctave);
}
