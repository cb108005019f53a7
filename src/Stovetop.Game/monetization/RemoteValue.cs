namespace Stovetop.Game.Monetization;

/// <summary>A remote-config value and where it came from.</summary>
public readonly record struct RemoteValue<T>(T Value, FetchSource Source);
