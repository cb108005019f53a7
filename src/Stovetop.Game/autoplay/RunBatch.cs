namespace Stovetop.Game.Autoplay;

/// <summary>Plays a batch of runs however it likes (in turn, side by side) and returns their outcomes in the same order.</summary>
public delegate IReadOnlyList<AutoPlayOutcome> RunBatch(IReadOnlyList<AutoPlayRun> runs, AutoPlayOptions options);
