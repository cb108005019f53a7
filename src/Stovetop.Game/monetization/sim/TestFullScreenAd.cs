namespace Stovetop.Game.Monetization.Sim;

/// <summary>
/// One interstitial, rewarded or app-open test ad to put over the game. The window calls back on
/// the main thread: displayed once it is up, reward earned when a rewarded countdown completes,
/// clicked on the advertiser button, closed when the player closes it.
/// </summary>
public sealed record TestFullScreenAd(string Network, string Format, string Unit, float Seconds, bool Rewarded)
{
    public Action? OnDisplayed { get; init; }
    public Action? OnRewardEarned { get; init; }
    public Action? OnClicked { get; init; }
    public Action? OnClosed { get; init; }
}
