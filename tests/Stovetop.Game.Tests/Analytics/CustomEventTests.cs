/*
 * Checks the JSON text that AnalyticsManager builds for custom events and the placement it picks
 * for each ad format. The tests call its static methods directly, then read what the recording
 * analytics in PackageScope received. Because those methods work on static state, the class joins
 * the package statics collection, whose tests xUnit does not run in parallel with one another.
 */
using System.Text.Json;
using Stovetop.Game.Analytics;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Analytics;

[Collection(PackageStaticsCollection.Name)]
public sealed class CustomEventTests : IDisposable
{
    private readonly PackageScope _scope = new();

    public void Dispose() => _scope.Dispose();

    /// <summary>
    /// The last element becomes a string value and the ones before it become nested keys, so three
    /// elements give two levels of object. A lone element has no key to sit under and is sent as a
    /// bare JSON string.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Ratings" }, "\"Ratings\"")]
    [InlineData(new[] { "Level_7", "Start" }, "{\"Level_7\":\"Start\"}")]
    [InlineData(new[] { "Level_3", "Part2", "Cut" }, "{\"Level_3\":{\"Part2\":\"Cut\"}}")]
    [InlineData(new[] { "Ratings", "4 Stars" }, "{\"Ratings\":\"4 Stars\"}")]
    public void Elements_nest_into_the_json_text_the_dashboards_expect(string[] data, string json)
    {
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, data);

        Assert.Equal(("Extras", json), Assert.Single(_scope.Analytics.Custom));
    }

    [Fact]
    public void Quotes_backslashes_and_control_characters_in_names_are_escaped_so_the_text_stays_json()
    {
        string[] data = ["Level_1", "Tray \"B\"", "C:\\bin\n"];

        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, data);

        using var doc = JsonDocument.Parse(Assert.Single(_scope.Analytics.Custom).Json);
        // Parsing and reading back proves the escaping loses nothing: the quotes and the newline
        // return unchanged.
        var stage = doc.RootElement.GetProperty("Level_1").EnumerateObject().Single();
        Assert.Equal(("Tray \"B\"", "C:\\bin\n"), (stage.Name, stage.Value.GetString()));
    }

    [Fact]
    public void No_elements_send_nothing()
    {
        // A bare null arrives as a null array, while the next call passes an empty one.
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, null);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData);

        Assert.Empty(_scope.Analytics.Calls);
    }

    [Fact]
    public void The_remote_settings_report_wraps_the_raw_record()
    {
        AnalyticsManager.ReportAdsRemoteConfig("{\"NextInterstitialDelay\":30}");

        Assert.Equal(("Monetization", "{\"RemoteSettings\":{\"NextInterstitialDelay\":30}}"), Assert.Single(_scope.Analytics.Custom));
    }

    [Theory]
    [InlineData(AnalyticsManager.AdFormatX.Banner, true, "adaptive")]
    [InlineData(AnalyticsManager.AdFormatX.CollapsibleBanner, true, "collapsible")]
    [InlineData(AnalyticsManager.AdFormatX.Interstitial, true, "LevelComplete")]
    [InlineData(AnalyticsManager.AdFormatX.Rewarded, true, "LevelComplete")]
    [InlineData(AnalyticsManager.AdFormatX.MRec, false, "")]
    [InlineData(AnalyticsManager.AdFormatX.AppOpen, false, "")]
    public void Metrica_placements_follow_the_format(AnalyticsManager.AdFormatX format, bool has, string placement)
    {
        AnalyticsManager.PlacementName = "LevelComplete";

        // Tuple items are evaluated left to right, so the call has filled p before p is read.
        Assert.Equal((has, placement), (AnalyticsManager.GetPlacementForMetrica(format, out var p), p));
    }
}
