namespace Stovetop.Game.Monetization.Sdk;

/// <summary>What the MAX network reports about one paid impression; revenue in US dollars.</summary>
public sealed record MaxAdInfo(string AdUnitIdentifier, string NetworkName, double Revenue, string? Placement = null);
