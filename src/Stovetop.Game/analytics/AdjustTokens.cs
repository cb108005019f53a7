/*
 * Each string equals the name of an AdjustEventType member, the text TrackEvent sends as
 * adjust_event_name.
 */
namespace Stovetop.Game.Analytics;

public static class AdjustTokens
{
    public const string LevelStarted = "level_started";
    public const string LevelFinished = "level_finished";
    public const string ModeStarted = "mode_started";
    public const string ModeFinished = "mode_finished";
    public const string AdImpression = "ad_impression";
}
