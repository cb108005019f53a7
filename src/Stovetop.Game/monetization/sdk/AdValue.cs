namespace Stovetop.Game.Monetization.Sdk;

/// <summary>What AdMob reports about one paid impression: the value in micros of the currency.</summary>
public sealed record AdValue(long Value, string CurrencyCode);
