using System.Globalization;
using Stovetop.Engine.Platform;

namespace Stovetop.Game.Core;

/// <summary>
/// Stars per level under "Level_{n}_Stars". A new one is made at every load of the game scene, so every
/// attempt starts at three stars; the extra-time reward may take the rating below zero, and the last
/// attempt's rating always replaces the stored one. Each write is flushed at once: a rating is the
/// player's reward and must survive the game being killed right after.
/// </summary>
public sealed class StoredStarsSystem(IPreferences prefs) : IStarsSystem
{
    public int CurrentStars { get; set; } = 3;

    /// <summary>The stored key of a logical level's stars (level selection reads the same key).</summary>
    public static string KeyFor(int level) => string.Create(CultureInfo.InvariantCulture, $"Level_{level}_Stars");

    public void SaveStars(int level)
    {
        prefs.SetInt(KeyFor(level), CurrentStars);
        prefs.Save();
    }

    public void ResetStars(int level)
    {
        CurrentStars = 0;
        prefs.SetInt(KeyFor(level), 0);
        prefs.Save();
    }
}
