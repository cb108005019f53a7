using Stovetop.Engine.Core;

namespace Stovetop.Game.Monetization.Sim;

/// <summary>
/// The settings of the two simulated ad networks as the content file <c>ads.yaml</c> holds them
/// (the content check reads its keys against these fields). A copy of <c>ads.yaml</c> in the data
/// directory changes any of them for that machine.
/// </summary>
public sealed class SimulatedAdNetworks : Component
{
    /// <summary>Seeds the networks' fill and timing decisions; 0 picks a new seed every run.</summary>
    public int Seed;

    public SimNetworkSettings Max = new() { NetworkName = "AppLovin" };

    public SimNetworkSettings Admob = new() { NetworkName = "Google AdMob" };

    public SimAdsSettings ToSettings() => new(Seed, Max with { }, Admob with { });
}
