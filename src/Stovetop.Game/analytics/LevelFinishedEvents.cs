/*
 * Carries the level number, the fail and skip counts and the A/B labels of one event, and copies
 * them into a new ordered dictionary on request.
 */
namespace Stovetop.Game.Analytics;

public sealed class LevelFinishedEvents : IDataLensDictionary
{
    public int level;
    public int fail_count;
    public int skip_count;
    public string AB_test = "";
    public string AB_group = "";

    public OrderedDictionary<string, object> GenaricDictionary() => new()
    {
        ["level"] = level,
        ["fail_count"] = fail_count,
        ["skip_count"] = skip_count,
        ["AB_test"] = AB_test,
        ["AB_group"] = AB_group,
    };
}
