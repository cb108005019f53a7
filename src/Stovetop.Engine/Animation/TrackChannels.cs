namespace Stovetop.Engine.Animation;

/// <summary>
/// The channels of a track's four-float value that the track writes. A position track keyed only on
/// x and y leaves z to whoever else moves the object; an alpha track writes only the colour's alpha.
/// </summary>
[Flags]
public enum TrackChannels
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    W = 8,
    XY = X | Y,
    XYZ = X | Y | Z,
    All = X | Y | Z | W,
}
