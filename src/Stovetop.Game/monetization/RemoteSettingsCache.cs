namespace Stovetop.Game.Monetization;

/// <summary>
/// The remote ad settings in use, behind <c>AdsManager.RemoteSettings</c>: parsed from the remote
/// value (or its in-app default) on first read, replaced after every successful fetch, dropped when
/// the ads manager goes. Readers see the built-in record until the first fetch lands.
/// </summary>
public static class RemoteSettingsCache
{
    private static AdsRemoteSettings? m_Remote;

    public static AdsRemoteSettings RemoteSettings
    {
        get => m_Remote ??= ParseCurrent();
        set => m_Remote = value;
    }

    public static bool IsCached => m_Remote != null;

    public static void Drop() => m_Remote = null;

    private static AdsRemoteSettings ParseCurrent()
    {
        var json = FirebaseRemote.GetValueString(AdsRemoteSettings.RemoteKey).Value;
        if (string.IsNullOrEmpty(json)) return new AdsRemoteSettings();
        if (AdsRemoteSettings.TryParse(json, out var settings, out var error)) return settings;
        DebugAds.LogError(DebugTag.Firebase, $"'{AdsRemoteSettings.RemoteKey}' could not be read ({error}); using the built-in record");
        if (FirebaseRemote.defaults.TryGetValue(AdsRemoteSettings.RemoteKey, out var fallback)
            && AdsRemoteSettings.TryParse(fallback as string, out settings, out _))
            return settings;
        return new AdsRemoteSettings();
    }
}
