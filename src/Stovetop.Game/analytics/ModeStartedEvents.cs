/*
 * Identifies a mode by level, id and name together with its A/B labels, and copies the current
 * field values into a new ordered dictionary.
 */
namespace Stovetop.Game.Analytics;

public sealed class ModeStartedEvents : IDataLensDictionary
{
    public int level;
    public string mode_id = "";
    public string mode_name = "";
    public string AB_test = "";
    public string AB_group = "";

    public OrderedDictionary<string, object> GenaricDictionary() => new()
    {
        ["level"] = level,
        ["mode_id"] = mode_id,
        ["mode_name"] = mode_name,
        ["AB_test"] = AB_test,
        ["AB_group"] = AB_group,
    };
}
