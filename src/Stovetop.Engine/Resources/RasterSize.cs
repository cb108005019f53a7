namespace Stovetop.Engine.Resources;

/// <summary>How many pixels a length in world units takes at a density, within what a texture can hold.</summary>
public static class RasterSize
{
    /// <summary>The largest side we rasterize; bigger requests are drawn from a smaller picture.</summary>
    public const int MaxSide = 4096;

    public static int Pixels(float units, float pixelsPerUnit) =>
        Math.Clamp((int)MathF.Ceiling(units * pixelsPerUnit - 1e-3f), 1, MaxSide);
}
