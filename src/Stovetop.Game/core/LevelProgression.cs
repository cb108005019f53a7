using Stovetop.Engine.Platform;

namespace Stovetop.Game.Core;

/// <summary>
/// The level counters, read from and written to the stored preferences on every use so that a scene
/// reload never loses them. Writes are not flushed here: the store saves them with the next save.
/// </summary>
public sealed class LevelProgression(IPreferences prefs) : ILevelProgressionService
{
    public int Level
    {
        get => prefs.GetInt(GameConstants.Level);
        set => prefs.SetInt(GameConstants.Level, value);
    }

    public int VisibleLevel
    {
        get => prefs.GetInt(GameConstants.VisibleLevel);
        set => prefs.SetInt(GameConstants.VisibleLevel, value);
    }

    public int isLevelComplete
    {
        get => prefs.GetInt(GameConstants.islevelComplete);
        set => prefs.SetInt(GameConstants.islevelComplete, value);
    }
}
