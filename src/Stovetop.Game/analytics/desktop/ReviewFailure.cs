namespace Stovetop.Game.Analytics.Desktop;

/// <summary>Which step of the simulated store review goes wrong, to try the game's side of each failure.</summary>
public enum ReviewFailure
{
    None = 0,

    /// <summary>No store on the machine: every request fails.</summary>
    NoStore = 1,

    RequestFails = 2,

    LaunchFails = 3,
}
