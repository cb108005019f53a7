using System.Text.Json;
using System.Text.Json.Serialization;
using Stovetop.Game.Analytics.Desktop;
using Stovetop.Game.Monetization.Sdk;
using Stovetop.Engine.Platform;

namespace Stovetop.Game.Monetization.Desktop;

/// <summary>
/// The settings of the desktop stand-ins, read from <c>sdk-settings.json</c> in the data directory
/// when it is there: where remote config comes from, what the consent flow answers, and the limits
/// of the analytics logs. A file that cannot be read is reported and the defaults are used.
/// </summary>
public sealed record DesktopSdkSettings
{
    public const string FileName = "sdk-settings.json";

    private static readonly JsonSerializerOptions Json = new()
    {
        Converters = { new JsonStringEnumConverter() },
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>An http(s) address serving the remote-config document; unset, <c>remote-config.json</c> is read.</summary>
    public string? RemoteConfigUrl { get; init; }

    public double RemoteConfigTimeoutSeconds { get; init; } = 5;

    public ConsentFlowUserGeography ConsentGeography { get; init; } = ConsentFlowUserGeography.Other;

    /// <summary>The stored answer per consent purpose id; a missing id was never answered.</summary>
    public Dictionary<int, bool?> ConsentPurposes { get; init; } = new();

    /// <summary>Which step of the simulated store review fails, if any.</summary>
    public ReviewFailure StoreReviewFailure { get; init; } = ReviewFailure.None;

    public long AnalyticsLogMaxBytes { get; init; } = 4 * 1024 * 1024;

    public int AnalyticsQueueCapacity { get; init; } = 4096;

    public static DesktopSdkSettings Load(string dataDirectory, Action<string>? log = null)
    {
        var path = Path.Combine(dataDirectory, FileName);
        if (!File.Exists(path)) return new DesktopSdkSettings();
        try
        {
            return JsonSerializer.Deserialize<DesktopSdkSettings>(PlainFile.ReadAllText(path), Json) ?? new DesktopSdkSettings();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            log?.Invoke($"{FileName} could not be read, using the defaults: {e.Message}");
            return new DesktopSdkSettings();
        }
    }

    /// <summary>The remote-config address, when it is a usable http(s) one.</summary>
    public Uri? ParseRemoteConfigUrl(Action<string>? log = null)
    {
        if (string.IsNullOrWhiteSpace(RemoteConfigUrl)) return null;
        if (Uri.TryCreate(RemoteConfigUrl, UriKind.Absolute, out var url)
            && (url.Scheme == Uri.UriSchemeHttp || url.Scheme == Uri.UriSchemeHttps))
            return url;
        log?.Invoke($"RemoteConfigUrl '{RemoteConfigUrl}' is not an http or https address; reading {RemoteConfigOptions.LocalFileName} instead");
        return null;
    }
}
