namespace Stovetop.Game.Autoplay;

/// <summary>How a run ended (<see cref="Failure"/> when it threw), the game seconds it played and the wall seconds that took.</summary>
public sealed record AutoPlayOutcome(AutoPlayResult? Result, string? Failure, double GameSeconds, double WallSeconds);
