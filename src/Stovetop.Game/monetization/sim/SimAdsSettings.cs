namespace Stovetop.Game.Monetization.Sim;

/// <summary>Both simulated networks' settings and the seed of their decisions.</summary>
public sealed record SimAdsSettings(int Seed, SimNetworkSettings Max, SimNetworkSettings Admob)
{
    public static SimAdsSettings Default => new SimulatedAdNetworks().ToSettings();
}
