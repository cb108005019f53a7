namespace Stovetop.Game.Core;

/// <summary>The star rating of the attempt in progress and the stored rating of each level.</summary>
public interface IStarsSystem
{
    int CurrentStars { get; set; }

    /// <summary>Stores <see cref="CurrentStars"/> for the logical level and flushes the store.</summary>
    void SaveStars(int level);

    /// <summary>Sets the rating to 0, stores 0 for the logical level and flushes the store.</summary>
    void ResetStars(int level);
}
