/*
 * Reason a mode ended, carried by ModeCompletedEvents as its reason entry.
 */
namespace Stovetop.Game.Analytics;

public enum ModeFinishReason
{
    win = 0,
    time_out = 1,
    rewarded_skip = 2,
}
