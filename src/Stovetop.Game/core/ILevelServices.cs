namespace Stovetop.Game.Core;

/// <summary>
/// Loading levels, advancing the counters and the navigation of the game. Navigation never switches
/// levels in place: it writes what should happen next and reloads the game scene.
/// </summary>
public interface ILevelServices
{
    /// <summary>Loads the stored current level.</summary>
    void Loadlevel();

    /// <summary>Same as <see cref="LoadlevelFromSelection"/>.</summary>
    void LoadLevel(int no);

    /// <summary>Makes logical level <paramref name="no"/> current, loads it and hides level selection.</summary>
    void LoadlevelFromSelection(int no);

    /// <summary>Unlocks the next level when played at the frontier, then moves the current level on (26 wraps to 1).</summary>
    void LevelIncrease();

    void LoadNextLevel();

    void SkipLevel();

    void Retry();

    /// <summary>Reloads the game scene.</summary>
    void loadScenePlay();

    void Home();
}
