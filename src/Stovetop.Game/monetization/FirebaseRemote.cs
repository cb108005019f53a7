/*
 * Reads go through one generic lookup that asks the service first, then the in-app defaults, then
 * a caller-given empty value, and reports which of the three answered. Separately, a start-up
 * chain hands the defaults to the service, fetches, activates and parses the ads record, and only
 * then raises the completion event. The defaults dictionary is shared by both paths, so keys have
 * to be registered before the chain starts if the service is to receive them. Until Firebase is
 * marked initialized, reads are answered without the service.
 */
using System.Globalization;
using Stovetop.Game.Analytics;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Monetization;

/// <summary>
/// Typed reads over the remote-config service, with the in-app defaults as fallback, and the one
/// fetch per run that brings the remote "AdsSettings" record. Main thread only: the service's
/// continuations are brought back to it.
/// </summary>
public static class FirebaseRemote
{
    private static readonly Dictionary<string, object> s_defaults = new(16);

    /// <summary>Raised after fresh remote values have been activated and parsed.</summary>
    public static event Action? OnFetchComplete;

    /// <summary>The in-app defaults, handed to the service when remote config starts.</summary>
    public static IReadOnlyDictionary<string, object> defaults => s_defaults;

    /// <summary>
    /// Keys are unique and the last value wins; replacing one logs a warning so that two
    /// registrations of the same key show up in the log.
    /// </summary>
    public static void AddOrUpdateValue(string key, object value)
    {
        if (s_defaults.ContainsKey(key))
        {
            s_defaults[key] = value;
            DebugAds.LogWarning(DebugTag.Firebase, "RemoteKey Updated : " + key);
        }
        else
        {
            s_defaults.Add(key, value);
            DebugAds.Log(DebugTag.Firebase, "RemoteKey Added : " + key);
        }
    }

    public static RemoteValue<string> GetValueString(string key) => Get(key, static v => v.StringValue, "");

    /// <summary>
    /// The checked cast turns a number outside the int range into an exception, which Get catches
    /// before trying the default. A remote 3000000000 exceeds 2147483647, so it is not wrapped to a
    /// negative number.
    /// </summary>
    public static RemoteValue<int> GetValueInteger(string key) => Get(key, static v => checked((int)v.LongValue), 0);

    public static RemoteValue<bool> GetValueBoolean(string key) => Get(key, static v => v.BooleanValue, false);

    public static RemoteValue<float> GetValueFloat(string key) => Get(key, static v => (float)v.DoubleValue, 0f);

    /// <summary>Hands the defaults to the service, then fetches; run once, after Firebase has started.</summary>
    public static void InitRemoteConfig()
    {
        DebugAds.PlainLog("Enabling firebase RemoteConfig");
        var service = PackageServices.Current.RemoteConfig;
        if (service == null)
        {
            DebugAds.LogError(DebugTag.Firebase, "RemoteConfig has no service to fetch from");
            return;
        }
        // The service receives a copy, so a later AddOrUpdateValue changes only the local
        // dictionary and not the one being handed over.
        service.SetDefaultsAsync(new Dictionary<string, object>(s_defaults)).ContinueWithOnMainThread(_ =>
        {
            DebugAds.Log(DebugTag.Firebase, "RemoteConfig Fetching remote data...");
            service.FetchAsync(TimeSpan.Zero).ContinueWithOnMainThread(t => FetchComplete(service, t));
        });
    }

    internal static void FetchComplete(IRemoteConfigService service, Task task)
    {
        // A failed or cancelled task also counts as completed, so this check only rules out a task
        // still running; success is judged by the service's own fetch status below.
        if (!task.IsCompleted)
        {
            DebugAds.LogError(DebugTag.Firebase, "RemoteConfig Retrieval hasn't finished.");
            return;
        }
        var info = service.Info;
        if (info.LastFetchStatus != LastFetchStatus.Success)
        {
            DebugAds.LogError(DebugTag.Firebase, $"RemoteConfig FetchComplete was unsuccessful info.LastFetchStatus : {info.LastFetchStatus}");
            return;
        }
        service.ActivateAsync().ContinueWithOnMainThread(t =>
        {
            if (t.IsFaulted)
            {
                DebugAds.LogError(DebugTag.Firebase, "RemoteConfig activation failed: " + t.Exception?.GetBaseException().Message);
                return;
            }
            DebugAds.Log(DebugTag.Firebase, $"RemoteConfig data loaded and ready for use. Last fetch time {info.FetchTime}.");
            // Parsing comes before the event so that handlers find the new settings in the cache.
            // The event is raised even when the record was ignored or refused.
            ParseData();
            OnFetchComplete?.Invoke();
        });
    }

    /// <summary>
    /// Takes the remote record into use. Texts under 3 characters ("", "{}") are ignored; a
    /// malformed record is refused with its reason, and the record in use stays.
    /// </summary>
    internal static void ParseData()
    {
        // This read uses the same fallbacks as any other, so an in-app default stored under this
        // key is parsed too when the service does not answer.
        var json = GetValueString(AdsRemoteSettings.RemoteKey).Value;
        if (string.IsNullOrEmpty(json) || json.Length < 3) return;
        if (!AdsRemoteSettings.TryParse(json, out var settings, out var error))
        {
            DebugAds.LogError(DebugTag.Firebase, $"RemoteConfig '{AdsRemoteSettings.RemoteKey}' ignored: {error}");
            return;
        }
        RemoteSettingsCache.RemoteSettings = settings;
        AnalyticsManager.ReportAdsRemoteConfig(json);
    }

    internal static void Reset()
    {
        s_defaults.Clear();
        OnFetchComplete = null;
    }

    /// <summary>
    /// A value the service returns is final, even when its source says nothing was found; the local
    /// defaults are consulted only when the service is absent, not yet initialized, or throws while
    /// reading or converting.
    /// </summary>
    private static RemoteValue<T> Get<T>(string key, Func<ConfigValue, T> convert, T empty)
    {
        var service = PackageServices.Current.RemoteConfig;
        if (FirebaseInitializer.hasInitialized && service != null)
        {
            try
            {
                var raw = service.GetValue(key);
                var value = convert(raw);
                // The cast goes by number, so the members of FetchSource must keep the same
                // numbers as the service's enum.
                var source = (FetchSource)(int)raw.Source;
                DebugAds.Log(DebugTag.Firebase, $"1st RemoteValue of key '{key}' is '{value}' with source '{source}'");
                return new RemoteValue<T>(value, source);
            }
            catch (Exception e)
            {
                DebugAds.LogError(DebugTag.Firebase, "1st RemoteValue of key '" + key + "' failed!");
                DebugAds.LogException(DebugTag.Firebase, e);
            }
        }
        // A default that cannot be converted to the requested type is treated like a missing one,
        // and the empty value is returned.
        if (s_defaults.TryGetValue(key, out var boxed) && TryConvert(boxed, out T fallback))
        {
            DebugAds.Log(DebugTag.Firebase, $"2nd RemoteValue of key '{key}' is '{fallback}' with source '{FetchSource.DefaultValue}'");
            return new RemoteValue<T>(fallback, FetchSource.DefaultValue);
        }
        DebugAds.Log(DebugTag.Firebase, $"3rd RemoteValue of key '{key}' is '{empty}' with source '{FetchSource.StaticValue}'");
        return new RemoteValue<T>(empty, FetchSource.StaticValue);
    }

    private static bool TryConvert<T>(object boxed, out T value)
    {
        if (boxed is T t)
        {
            value = t;
            return true;
        }
        try
        {
            // Handles defaults registered as another type: 0.99 is boxed as a double, so a float
            // read converts it here, and an integer read rounds it to 1. The invariant culture
            // keeps text such as "0.99" readable on machines that use a decimal comma.
            value = (T)Convert.ChangeType(boxed, typeof(T), CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException)
        {
            value = default!;
            return false;
        }
    }
}
