namespace Stovetop.Game.Monetization;

/// <summary>What gameplay asks of the ads layer. Whether an ad really shows is the ads manager's decision.</summary>
public interface IAdService
{
    /// <summary>Puts the banner on screen and takes the MREC away.</summary>
    void ShowBanner();

    /// <summary>Puts the MREC on screen; the banner is left as it is.</summary>
    void SHowMrec();

    /// <summary>Shows an interstitial if pacing allows; <paramref name="placement"/> names the moment for analytics.</summary>
    void ShowInterstitial(string placement);
}
