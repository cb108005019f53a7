namespace Stovetop.Game.Monetization.Sdk;

/// <summary>
/// The remote-config service: in-app defaults, a fetch of the remote values, and an activation
/// that makes the fetched values the ones <see cref="GetValue"/> answers with. Its tasks complete
/// on background threads; callers bring their continuations back to the main thread.
/// </summary>
public interface IRemoteConfigService
{
    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches the remote values; never faults, the outcome is in <see cref="Info"/>.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the last fetched values active; false when there was nothing new.</summary>
    Task<bool> ActivateAsync();

    ConfigInfo Info { get; }

    ConfigValue GetValue(string key);
}
