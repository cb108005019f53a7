namespace Stovetop.Game.Monetization;

/// <summary>Where the AdMob network places a banner; the numbers are the network's own.</summary>
public enum AdmobAdPosition
{
    Top = 0,
    Bottom = 1,
    TopLeft = 2,
    TopRight = 3,
    BottomLeft = 4,
    BottomRight = 5,
    Center = 6,
}
