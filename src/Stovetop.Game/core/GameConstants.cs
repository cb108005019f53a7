namespace Stovetop.Game.Core;

/// <summary>
/// The stored-preference keys of the game core. Every value is an integer; a missing key reads as 0,
/// and 1 means "set". The sound, music and vibration switches are muted flags, so 0 means on.
/// The constant names (and the odd "musciStatus" key) are what saved games already hold.
/// </summary>
public static class GameConstants
{
    /// <summary>The highest logical level unlocked so far (1 on a first run, at most 26).</summary>
    public const string VisibleLevel = "VisibleLevel";

    /// <summary>The logical level (1 to 25) that is played next or now.</summary>
    public const string Level = "Level";

    public const string soundStatus = "soundStatus";

    public const string musicStatus = "musciStatus";

    public const string vibrationStatus = "vibrationStatus";

    /// <summary>1 after the player pressed Retry; 0 after Home, Next or Skip and at application start.</summary>
    public const string IsRetry = "IsRetry";

    /// <summary>1 from the moment a level is completed until the next start of the game scene.</summary>
    public const string islevelComplete = "islevelComplete";

    /// <summary>How many logical levels the game has; the level counter wraps from here back to 1.</summary>
    public const int LevelCount = 25;
}
