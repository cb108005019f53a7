namespace Stovetop.Game.Monetization.Desktop;

/// <summary>Where the desktop remote config fetches from and how long it waits.</summary>
public sealed record RemoteConfigOptions
{
    /// <summary>The local source, read when no address is set.</summary>
    public const string LocalFileName = "remote-config.json";

    /// <summary>The last good fetch, taken into use at the next start until a fresh fetch lands.</summary>
    public const string CacheFileName = "remote-config-cache.json";

    public required string DataDirectory { get; init; }

    /// <summary>An http or https address answering with the remote-config document; null reads the local file.</summary>
    public Uri? Url { get; init; }

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>Documents larger than this are refused.</summary>
    public int MaxBytes { get; init; } = 256 * 1024;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public string LocalPath => Path.Combine(DataDirectory, LocalFileName);

    public string CachePath => Path.Combine(DataDirectory, CacheFileName);
}
