namespace Stovetop.Game.Monetization.Sim;

/// <summary>
/// How one simulated ad network behaves: how soon it is ready, how often and how fast it fills a
/// request, which failures it injects, what an impression pays, how often its banners refresh and
/// how long its test ads run. The fields are the keys of <c>ads.yaml</c>.
/// </summary>
[Serializable]
public sealed record SimNetworkSettings
{
    /// <summary>The name the network reports for an impression ("AppLovin", "Google AdMob").</summary>
    public string NetworkName = "";

    /// <summary>Seconds from start to ready.</summary>
    public float InitSeconds = 1f;

    /// <summary>Never reports ready (a network that is down).</summary>
    public bool NeverReady;

    /// <summary>The chance, 0 to 1, that a load brings an ad.</summary>
    public float FillRate = 0.9f;

    /// <summary>Seconds a load takes, give or take <see cref="LoadJitterSeconds"/>.</summary>
    public float LoadSeconds = 1.5f;

    public float LoadJitterSeconds = 0.5f;

    /// <summary>The first this many loads fail whatever the fill rate.</summary>
    public int FailFirstLoads;

    /// <summary>The chance, 0 to 1, that a ready full-screen ad fails to display.</summary>
    public float DisplayFailRate;

    /// <summary>US dollars paid by one full-screen impression.</summary>
    public double RevenuePerImpression = 0.004;

    /// <summary>US dollars paid by one banner or MREC impression.</summary>
    public double BannerRevenuePerImpression = 0.0004;

    /// <summary>Seconds between banner refreshes, unless the request names its own.</summary>
    public float BannerRefreshSeconds = 15f;

    /// <summary>A banner request that asks for a collapsible banner gets one.</summary>
    public bool Collapsible = true;

    /// <summary>Whether the simulated device counts as a tablet.</summary>
    public bool Tablet;

    public float InterstitialSeconds = 5f;
    public float RewardedSeconds = 10f;
    public float AppOpenSeconds = 4f;
}
