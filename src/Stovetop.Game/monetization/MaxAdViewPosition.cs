namespace Stovetop.Game.Monetization;

/// <summary>Where the MAX network places a banner or MREC on screen; the numbers are the network's own.</summary>
public enum MaxAdViewPosition
{
    TopLeft = 0,
    TopCenter = 1,
    TopRight = 2,
    Centered = 3,
    CenterLeft = 4,
    CenterRight = 5,
    BottomLeft = 6,
    BottomCenter = 7,
    BottomRight = 8,
}
