/*
 * Collects the progress, outcome, play time and purchase counts of one mode run in plain fields,
 * then copies them into an ordered dictionary.
 */
namespace Stovetop.Game.Analytics;

public sealed class ModeCompletedEvents : IDataLensDictionary
{
    public int level;
    public string mode_id = "";
    public string mode_name = "";
    public int total_steps;
    public LevelFinshedReason level_status;
    public ModeFinishReason reason;
    public int steps_completed;
    public float level_play_time;
    public int iap_count;
    public int playon_count;
    public string AB_test = "";
    public string AB_group = "";

    /// <summary>
    /// Both enums go in as boxed enum values, not as numbers or text, so the reader of the
    /// dictionary settles their written form.
    /// </summary>
    public OrderedDictionary<string, object> GenaricDictionary() => new()
    {
        ["level"] = level,
        ["mode_id"] = mode_id,
        ["mode_name"] = mode_name,
        ["total_steps"] = total_steps,
        ["level_status"] = level_status,
        ["reason"] = reason,
        ["steps_completed"] = steps_completed,
        ["level_play_time"] = level_play_time,
        ["iap_count"] = iap_count,
        ["playon_count"] = playon_count,
        ["AB_test"] = AB_test,
        ["AB_group"] = AB_group,
    };
}
