/*
 * Presents a SimAdViewCycle as an AdMob banner: calls pass down to the cycle, and its callbacks
 * come back as AdMob events with results and revenue converted. The constructor switches on
 * refreshing and visibility, but no ad is requested until LoadAd is called.
 */
using System.Numerics;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Monetization.Sim;

/// <summary>The AdMob banner view: one request, then refreshes on the network's period.</summary>
public sealed class SimAdmobBannerView : IAdmobBannerView
{
    private readonly SimAdViewCycle _cycle;

    public SimAdmobBannerView(SimNetwork network, string id, string unit, AdmobAdSize size, AdmobAdPosition position)
    {
        Unit = unit;
        // The lambdas look up each event when they fire, so handlers added after construction are
        // heard. Revenue becomes whole micros, rounded because a bare cast would cut the fraction
        // off: 0.0012 dollars gives 1200.
        _cycle = new SimAdViewCycle(network, id, TestAdViewKind.Banner, TestAdViewState.AnchorOf(position), Vector2.Zero,
            new Vector2(size.Width, size.Height),
            loaded: _ => OnBannerAdLoaded?.Invoke(),
            failed: result => OnBannerAdLoadFailed?.Invoke(SimLoadErrors.Admob(result)),
            paid: revenue => OnAdPaid?.Invoke(new AdValue((long)Math.Round(revenue * 1_000_000), "USD")),
            clicked: () => OnAdClicked?.Invoke(),
            collapsed: () => OnAdFullScreenContentClosed?.Invoke());
        _cycle.StartAutoRefresh();
        // A new view is on screen until it is hidden, as AdMob's are.
        _cycle.SetVisible(true);
    }

    public string Unit { get; }

    public event Action? OnBannerAdLoaded;
    public event Action<AdmobError>? OnBannerAdLoadFailed;
    public event Action? OnAdClicked;
    public event Action<AdValue>? OnAdPaid;
    public event Action? OnAdFullScreenContentClosed;

    /// <summary>
    /// Only the presence of the key counts, not its value, and the network's own Collapsible
    /// setting must also be on.
    /// </summary>
    public void LoadAd(AdmobRequest request) => _cycle.Load(request.Extras.ContainsKey("collapsible"));

    public bool IsCollapsible() => _cycle.IsCollapsible;

    public void Show() => _cycle.SetVisible(true);

    public void Hide() => _cycle.SetVisible(false);

    public void Destroy() => _cycle.Destroy();

    public void SetPosition(AdmobAdPosition position) => _cycle.Place(TestAdViewState.AnchorOf(position), Vector2.Zero);
}
