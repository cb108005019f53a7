/*
 * Pins how the ad settings record is written to and read from JSON. Serialising the defaults fixes
 * the key order and array form, and parsing that text must reproduce it. Incomplete records are
 * filled from the defaults, while malformed or oversized ones are refused whole with a reason.
 * Records are compared through ToJson, so a difference in any serialised field shows up.
 */
using Stovetop.Game.Monetization;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization;

public sealed class AdsRemoteSettingsTests
{
    [Fact]
    public void The_default_record_round_trips_and_reads_from_ShowInternetPopup_to_level()
    {
        var json = new AdsRemoteSettings().ToJson();

        Assert.StartsWith("{\"ShowInternetPopup\":true,", json);
        Assert.EndsWith("\"level\":[1,5,4,3,6,7,8,9,10,11,12,13,14,15,16,17,18,19,20,21,22,23,25,25,2]}", json);
        Assert.Equal(json, AdsRemoteSettings.Parse(json).ToJson());
    }

    [Fact]
    public void A_partial_record_takes_the_record_defaults_for_every_missing_key_and_ignores_unknown_ones()
    {
        // Only NextInterstitialDelay is taken from this text. The unknown key holds a nested
        // object, so skipping it means skipping a whole value and not just a number.
        var parsed = AdsRemoteSettings.Parse("{\"NextInterstitialDelay\":30,\"SomethingNew\":{\"a\":1}}");

        var expected = new AdsRemoteSettings { NextInterstitialDelay = 30 };
        Assert.Equal(expected.ToJson(), parsed.ToJson());
    }

    [Theory]
    [InlineData("{\"NextInterstitialDelay\":30", "not valid JSON")]
    [InlineData("[30]", "not an object")]
    [InlineData("{\"NextInterstitialDelay\":\"30\"}", "'NextInterstitialDelay' must be a whole number, not \"30\"")]
    [InlineData("{\"NextInterstitialDelay\":30.5}", "'NextInterstitialDelay' must be a whole number")]
    [InlineData("{\"ShowInternetPopup\":1}", "'ShowInternetPopup' must be true or false")]
    [InlineData("{\"version\":106}", "'version' must be a string")]
    [InlineData("{\"level\":[1,2,\"3\"]}", "'level[2]' must be a whole number")]
    [InlineData("{\"level\":null}", "'level' must be an array")]
    [InlineData("{\"MrecPos\":1e300}", "'MrecPos' must be a number")]
    [InlineData("{\"version\":\"\\ud800\"}", "damaged characters")]
    [InlineData("{\"\\udc00\":1}", "damaged characters")]
    public void A_malformed_record_is_refused_whole_with_its_reason(string json, string reason)
    {
        Assert.False(AdsRemoteSettings.TryParse(json, out var settings, out var error));

        Assert.Contains(reason, error);
        // Even on refusal the out parameter is a complete default record, so keys that parsed
        // before the bad one must not leak into it.
        Assert.Equal(new AdsRemoteSettings().ToJson(), settings.ToJson());
    }

    [Fact]
    public void An_oversized_record_is_refused()
    {
        // The version text alone is MaxJsonLength characters long, so the key, quotes and braces
        // around it push the document over the limit.
        var json = "{\"version\":\"" + new string('9', AdsRemoteSettings.MaxJsonLength) + "\"}";

        Assert.False(AdsRemoteSettings.TryParse(json, out _, out var error));
        Assert.Contains("more than the 65536 allowed", error);
    }
}
