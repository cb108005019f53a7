using System.Text;
using System.Text.Json;

namespace Stovetop.Game.Monetization;

/// <summary>
/// The remote "AdsSettings" record: ad pacing and switches, the rating prompt and the level order.
/// Its JSON form uses the field names as keys, in this order. The fields are public so that the
/// scene can set the built-in default record.
/// </summary>
public sealed class AdsRemoteSettings
{
    public const string RemoteKey = "AdsSettings";

    /// <summary>Longer texts are refused: no honest record comes near this.</summary>
    public const int MaxJsonLength = 64 * 1024;

    public bool ShowInternetPopup = true;
    public bool UseAdmobSDK = true;
    public bool UseAdmobAppopen = true;
    public bool UseAdmobCollapsible = true;
    public bool DisableMaxOn2GBDevices = true;
    public int NextInterstitialDelay = 59;
    public int BannerRefreshRate = 10;
    public int MRecRefreshRate = 10;
    public int AfterWhichLevel = 1;
    public int AfterLevelGamePlayAdShow = 1;
    public bool IsToShowRateUSPanel;
    public bool InGamePlayAd = true;
    public float MrecPos = 20;
    public string version = "1.0.6";

    // 24 is missing and 25 is there twice: that is the order the game has always shipped with.
    public int[] level = [1, 5, 4, 3, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 25, 25, 2];

    public AdsRemoteSettings Clone()
    {
        var copy = (AdsRemoteSettings)MemberwiseClone();
        copy.level = (int[])level.Clone();
        return copy;
    }

    public string ToJson()
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream))
        {
            w.WriteStartObject();
            w.WriteBoolean(nameof(ShowInternetPopup), ShowInternetPopup);
            w.WriteBoolean(nameof(UseAdmobSDK), UseAdmobSDK);
            w.WriteBoolean(nameof(UseAdmobAppopen), UseAdmobAppopen);
            w.WriteBoolean(nameof(UseAdmobCollapsible), UseAdmobCollapsible);
            w.WriteBoolean(nameof(DisableMaxOn2GBDevices), DisableMaxOn2GBDevices);
            w.WriteNumber(nameof(NextInterstitialDelay), NextInterstitialDelay);
            w.WriteNumber(nameof(BannerRefreshRate), BannerRefreshRate);
            w.WriteNumber(nameof(MRecRefreshRate), MRecRefreshRate);
            w.WriteNumber(nameof(AfterWhichLevel), AfterWhichLevel);
            w.WriteNumber(nameof(AfterLevelGamePlayAdShow), AfterLevelGamePlayAdShow);
            w.WriteBoolean(nameof(IsToShowRateUSPanel), IsToShowRateUSPanel);
            w.WriteBoolean(nameof(InGamePlayAd), InGamePlayAd);
            w.WriteNumber(nameof(MrecPos), MrecPos);
            w.WriteString(nameof(version), version);
            w.WriteStartArray(nameof(level));
            foreach (var n in level) w.WriteNumberValue(n);
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>Parses a record, throwing <see cref="FormatException"/> with the reason when it is malformed.</summary>
    public static AdsRemoteSettings Parse(string json) =>
        TryParse(json, out var settings, out var error) ? settings : throw new FormatException(error);

    /// <summary>
    /// Whether a remote-config document's "AdsSettings" can be taken into use: the reason it cannot, or
    /// null. Text shorter than 3 characters is ignored by the game, so it passes.
    /// </summary>
    public static string? CheckDocument(IReadOnlyDictionary<string, string> values) =>
        values.TryGetValue(RemoteKey, out var json) && json.Length >= 3 && !TryParse(json, out _, out var error)
            ? $"'{RemoteKey}' could not be read: {error}"
            : null;

    /// <summary>
    /// Fills a fresh record (with the defaults above) from the keys present; unknown keys are
    /// ignored. Bad syntax, a value of the wrong type or an oversized text makes the whole record
    /// fail, so a half-applied record never reaches the game.
    /// </summary>
    public static bool TryParse(string? json, out AdsRemoteSettings settings, out string error)
    {
        settings = new AdsRemoteSettings();
        error = "";
        if (string.IsNullOrEmpty(json))
        {
            error = "the text is empty";
            return false;
        }
        if (json.Length > MaxJsonLength)
        {
            error = $"the text is {json.Length} characters long, more than the {MaxJsonLength} allowed";
            return false;
        }
        try
        {
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = 4 });
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                error = $"the text is a JSON {doc.RootElement.ValueKind}, not an object";
                return false;
            }
            foreach (var p in doc.RootElement.EnumerateObject())
                AdsRemoteSettingsReader.Apply(settings, p);
            return true;
        }
        catch (JsonException e)
        {
            error = "the text is not valid JSON: " + e.Message;
        }
        catch (FormatException e)
        {
            error = e.Message;
        }
        catch (InvalidOperationException)
        {
            // A lone surrogate or invalid UTF-8 inside a string: no text can hold it.
            error = "the text holds damaged characters";
        }
        settings = new AdsRemoteSettings();
        return false;
    }
}
