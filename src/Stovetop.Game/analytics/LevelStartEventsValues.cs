/*
 * Holds a level number and its A/B labels, and copies them into a new ordered dictionary per call.
 */
namespace Stovetop.Game.Analytics;

public sealed class LevelStartEventsValues : IDataLensDictionary
{
    public int level;
    public string AB_test = "";
    public string AB_group = "";

    public OrderedDictionary<string, object> GenaricDictionary() => new()
    {
        ["level"] = level,
        ["AB_test"] = AB_test,
        ["AB_group"] = AB_group,
    };
}
