namespace Stovetop.Game.Analytics;

/// <summary>The attribution event kinds; the name sent is the value's own name.</summary>
public enum AdjustEventType
{
    level_started = 0,
    level_finished = 1,
    mode_started = 2,
    mode_finished = 3,
    ad_impression = 4,
}
