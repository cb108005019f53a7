namespace Stovetop.Engine.Animation;

/// <summary>How a track moves between two keys.</summary>
public enum KeyInterpolation
{
    /// <summary>Straight line between keys.</summary>
    Linear,

    /// <summary>
    /// Cubic Hermite with automatic tangents: flat at the first and last key and at every peak or dip,
    /// elsewhere the slope between the neighbours, limited so the curve never overshoots its keys.
    /// Two smooth keys ease in and out.
    /// </summary>
    Smooth,

    /// <summary>Holds each key's value until the next key (sprite and active tracks always step).</summary>
    Step,
}
