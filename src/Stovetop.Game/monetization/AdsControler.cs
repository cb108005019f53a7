using Stovetop.Engine.Core;

namespace Stovetop.Game.Monetization;

/// <summary>
/// What gameplay's ad requests go through: a stateless bridge to the ads manager. The game manager
/// makes one as a plain object for the service registry; one placed in a scene also puts the banner
/// up by itself, 1 s and 10 s after it starts (the second try catches a banner that had not loaded yet).
/// </summary>
public sealed class AdsControler : Component, IAdService
{
    protected override void Start()
    {
        Invoke(nameof(ShowBanner), 1f);
        Invoke(nameof(ShowBanner), 10f);
    }

    public void ShowBanner()
    {
        if (Manager is not { } ads) return;
        ads.HideMREC();
        ads.ShowBanner();
    }

    public void SHowMrec() => Manager?.ShowMREC();

    // Gameplay never asks for a static ad: MAX is always tried before AdMob.
    public void ShowInterstitial(string placement) => Manager?.ShowInterstitial(placement, false);

    private static AdsManager? Manager
    {
        get
        {
            var ads = AdsManager.Instance;
            if (ads == null) DebugAds.LogError(DebugTag.Applovin, "No ads manager: the splash scene has not made one");
            return ads;
        }
    }
}
