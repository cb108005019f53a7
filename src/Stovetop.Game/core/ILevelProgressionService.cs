namespace Stovetop.Game.Core;

/// <summary>Which level is played and how far the player has unlocked, kept in stored preferences.</summary>
public interface ILevelProgressionService
{
    int Level { get; set; }

    int VisibleLevel { get; set; }

    int isLevelComplete { get; set; }
}
