namespace Stovetop.Game.Monetization;

/// <summary>How wide the banner is: the whole screen (adaptive) or a 320-unit strip.</summary>
public enum BannerWidth
{
    Full = 0,
    Half = 1,
}
