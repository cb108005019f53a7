using Stovetop.Engine.Platform;
using Stovetop.Game.Monetization;

namespace Stovetop.Game.Core.StandIns;

/// <summary>
/// Takes the place of the ads manager's bridge until it is part of the game: it shows nothing, logs
/// each request and remembers it. Replace it in <see cref="GameManager.AdBridgeFactory"/>.
/// </summary>
public sealed class StandInAdsControler(ILog log) : IAdService
{
    private readonly List<string> _requests = new();

    /// <summary>"Banner", "Mrec" or "Interstitial:" followed by the placement, in the order asked.</summary>
    public IReadOnlyList<string> Requests => _requests;

    public void ShowBanner() => Record("Banner");

    public void SHowMrec() => Record("Mrec");

    public void ShowInterstitial(string placement) => Record("Interstitial:" + placement);

    private void Record(string request)
    {
        _requests.Add(request);
        log.Debug($"Ads not in this build: {request} asked for");
    }
}
