namespace Stovetop.Game.Autoplay;

/// <summary>
/// How a run ended (<see cref="Failure"/> when it threw), the game seconds it played and the wall seconds that
/// took. <see cref="Cold"/> marks a process's first run, which also pays for compiling the game's code and
/// reading its art.
/// </summary>
public sealed record AutoPlayOutcome(AutoPlayResult? Result, string? Failure, double GameSeconds, double WallSeconds)
{
    public bool Cold { get; init; }
}
