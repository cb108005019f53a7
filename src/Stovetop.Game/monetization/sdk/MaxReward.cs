namespace Stovetop.Game.Monetization.Sdk;

/// <summary>What a finished MAX rewarded ad grants; the game only cares that it was granted.</summary>
public sealed record MaxReward(string Label, int Amount);
