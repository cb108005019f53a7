namespace Stovetop.Game.Autoplay;

/// <summary>One walkthrough to play on one seed.</summary>
public sealed record AutoPlayRun(int Logical, Walkthrough Walkthrough, int Seed);
