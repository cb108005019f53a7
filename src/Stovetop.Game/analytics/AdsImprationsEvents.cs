/*
 * Holds the parameters of one ad_impression attribution event: DataLensEventsManager fills the
 * fields, then TrackEvent adds each dictionary pair to the event as text.
 */
namespace Stovetop.Game.Analytics;

public sealed class AdsImprationsEvents : IDataLensDictionary
{
    public int level;
    public string mode_name = "";
    public string ad_platform = "";
    public string ad_source = "";
    public string ad_unit_name = "";
    public string ad_format = "";
    public string ad_placement = "";
    /// <summary>
    /// Already text when set: the builders format it with the invariant culture, so the decimal
    /// separator stays a point in every locale.
    /// </summary>
    public string ad_revenue = "";
    public string currency = "";
    public string AB_test = "";
    public string AB_group = "";

    public OrderedDictionary<string, object> GenaricDictionary() => new()
    {
        ["level"] = level,
        ["mode_name"] = mode_name,
        ["ad_platform"] = ad_platform,
        ["ad_source"] = ad_source,
        ["ad_unit_name"] = ad_unit_name,
        ["ad_format"] = ad_format,
        ["ad_placement"] = ad_placement,
        ["ad_revenue"] = ad_revenue,
        ["currency"] = currency,
        ["AB_test"] = AB_test,
        ["AB_group"] = AB_group,
    };
}
