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

    /// <summary>At most this many redirects, each to an http or https address, are followed.</summary>
    public int MaxRedirects { get; init; } = 5;

    /// <summary>
    /// Checks a parsed document before it is trusted or kept: the reason it is refused, or null. A refused
    /// fetch counts as failed and is not kept; a refused kept copy is not taken into use.
    /// </summary>
    public Func<IReadOnlyDictionary<string, string>, string?> Check { get; init; } = static _ => null;

    public string LocalPath => Path.Combine(DataDirectory, LocalFileName);

    public string CachePath => Path.Combine(DataDirectory, CacheFileName);
}
