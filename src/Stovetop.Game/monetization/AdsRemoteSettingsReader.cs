/*
 * Turns one JSON property at a time into a typed assignment on a settings record, called by
 * AdsRemoteSettings.TryParse for each key in the text. Apply picks the field by exact,
 * case-sensitive name and passes the value to a converter that checks its JSON kind first. A
 * refused value throws a FormatException, which TryParse catches before replacing the partly
 * filled record with a fresh one.
 */
using System.Text.Json;

namespace Stovetop.Game.Monetization;

/// <summary>Reads one key of the remote record into its field, refusing values of the wrong type.</summary>
internal static class AdsRemoteSettingsReader
{
    /// <summary>
    /// A key that matches no case changes nothing, and a key given twice keeps its last value.
    /// </summary>
    public static void Apply(AdsRemoteSettings s, JsonProperty p)
    {
        var v = p.Value;
        switch (p.Name)
        {
            case nameof(AdsRemoteSettings.ShowInternetPopup): s.ShowInternetPopup = Bool(p); break;
            case nameof(AdsRemoteSettings.UseAdmobSDK): s.UseAdmobSDK = Bool(p); break;
            case nameof(AdsRemoteSettings.UseAdmobAppopen): s.UseAdmobAppopen = Bool(p); break;
            case nameof(AdsRemoteSettings.UseAdmobCollapsible): s.UseAdmobCollapsible = Bool(p); break;
            case nameof(AdsRemoteSettings.DisableMaxOn2GBDevices): s.DisableMaxOn2GBDevices = Bool(p); break;
            case nameof(AdsRemoteSettings.NextInterstitialDelay): s.NextInterstitialDelay = Int(p.Name, v); break;
            case nameof(AdsRemoteSettings.BannerRefreshRate): s.BannerRefreshRate = Int(p.Name, v); break;
            case nameof(AdsRemoteSettings.MRecRefreshRate): s.MRecRefreshRate = Int(p.Name, v); break;
            case nameof(AdsRemoteSettings.AfterWhichLevel): s.AfterWhichLevel = Int(p.Name, v); break;
            case nameof(AdsRemoteSettings.AfterLevelGamePlayAdShow): s.AfterLevelGamePlayAdShow = Int(p.Name, v); break;
            case nameof(AdsRemoteSettings.IsToShowRateUSPanel): s.IsToShowRateUSPanel = Bool(p); break;
            case nameof(AdsRemoteSettings.InGamePlayAd): s.InGamePlayAd = Bool(p); break;
            case nameof(AdsRemoteSettings.MrecPos): s.MrecPos = Float(p); break;
            case nameof(AdsRemoteSettings.version):
                s.version = v.ValueKind == JsonValueKind.String ? v.GetString()! : throw Wrong(p.Name, "a string", v);
                break;
            case nameof(AdsRemoteSettings.level): s.level = Levels(p); break;
        }
    }

    private static bool Bool(JsonProperty p) => p.Value.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Wrong(p.Name, "true or false", p.Value),
    };

    /// <summary>
    /// The kind test must come first: TryGetInt32 throws InvalidOperationException on a non-number,
    /// which TryParse does not catch. 59.5 and 3000000000 are refused.
    /// </summary>
    private static int Int(string name, JsonElement v) =>
        v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var n) ? n : throw Wrong(name, "a whole number", v);

    private static float Float(JsonProperty p)
    {
        // The range test runs on the double, so 1e39 is refused instead of becoming infinity in
        // the cast.
        if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetDouble(out var d)
            && Math.Abs(d) <= float.MaxValue)
            return (float)d;
        throw Wrong(p.Name, "a number", p.Value);
    }

    private static int[] Levels(JsonProperty p)
    {
        if (p.Value.ValueKind != JsonValueKind.Array) throw Wrong(p.Name, "an array of whole numbers", p.Value);
        var list = new List<int>();
        // The count before the add is the element's index, so [1, 5, "x"] is reported as
        // 'level[2]'. An empty array is accepted.
        foreach (var e in p.Value.EnumerateArray()) list.Add(Int($"{p.Name}[{list.Count}]", e));
        return list.ToArray();
    }

    private static FormatException Wrong(string name, string expected, JsonElement v)
    {
        var text = v.GetRawText();
        // Keeps a long value from flooding the message: 100 characters become 40 plus the dots.
        if (text.Length > 40) text = text[..40] + "...";
        return new FormatException($"'{name}' must be {expected}, not {text}");
    }
}
