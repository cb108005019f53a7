namespace Stovetop.Game.Monetization.Sdk;

/// <summary>What the remote-config service knows about its last fetch.</summary>
public readonly record struct ConfigInfo(LastFetchStatus LastFetchStatus, DateTimeOffset FetchTime);
