namespace Stovetop.Game.Monetization.Sdk;

/// <summary>Where the ad network's consent flow placed the user.</summary>
public enum ConsentFlowUserGeography
{
    Unknown,
    Gdpr,
    Other,
}
