namespace Stovetop.Game.Monetization.Sdk;

/// <summary>What a finished AdMob rewarded ad grants; the game only cares that it was granted.</summary>
public sealed record AdmobReward(string Type, double Amount);
