/*
 * Outcome of a level, carried by ModeCompletedEvents as its level_status entry.
 */
namespace Stovetop.Game.Analytics;

public enum LevelFinshedReason
{
    Success = 0,
    Fail = 1,
    Skip = 2,
}
