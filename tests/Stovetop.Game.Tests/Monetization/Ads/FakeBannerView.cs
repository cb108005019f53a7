/*
 * Plays one AdMob banner view. The code under test calls the interface methods, which only store
 * state, and the test calls Loaded, Failed, Collapse, Click or Pay to raise the matching event
 * through NetworkThread.Run. Loaded may be called repeatedly on one view, which is how tests act
 * out a refresh.
 */
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Tests.Monetization.Ads;

public sealed class FakeBannerView(string unit, AdmobAdSize size, AdmobAdPosition position) : IAdmobBannerView
{
    public string Unit { get; } = unit;
    public AdmobAdSize Size { get; } = size;
    public AdmobAdPosition Position { get; private set; } = position;

    public event Action? OnBannerAdLoaded;
    public event Action<AdmobError>? OnBannerAdLoadFailed;
    public event Action? OnAdClicked;
    public event Action<AdValue>? OnAdPaid;
    public event Action? OnAdFullScreenContentClosed;

    /// <summary>
    /// Null until LoadAd is called; a later request replaces the earlier one.
    /// </summary>
    public AdmobRequest? Request { get; private set; }

    /// <summary>Whether the ad in the view is collapsible (what the network served).</summary>
    public bool Collapsible { get; set; }

    /// <summary>
    /// Starts true, so a new view counts as shown until Hide is called. Loading does not change it.
    /// </summary>
    public bool Visible { get; private set; } = true;

    public bool Destroyed { get; private set; }

    public void LoadAd(AdmobRequest request) => Request = request;
    public bool IsCollapsible() => Collapsible;
    public void Show() => Visible = true;
    public void Hide() => Visible = false;
    public void Destroy() => Destroyed = true;
    public void SetPosition(AdmobAdPosition position) => Position = position;

    public void Loaded(bool collapsible)
    {
        // Set before the event is raised, because a handler that calls IsCollapsible() must get
        // the answer for the new ad.
        Collapsible = collapsible;
        NetworkThread.Run(() => OnBannerAdLoaded?.Invoke());
    }

    public void Failed() => NetworkThread.Run(() => OnBannerAdLoadFailed?.Invoke(new AdmobError(3, "no fill")));
    public void Collapse() => NetworkThread.Run(() => OnAdFullScreenContentClosed?.Invoke());
    public void Click() => NetworkThread.Run(() => OnAdClicked?.Invoke());
    public void Pay(long micros) => NetworkThread.Run(() => OnAdPaid?.Invoke(new AdValue(micros, "USD")));
}
