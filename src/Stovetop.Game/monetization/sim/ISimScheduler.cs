namespace Stovetop.Game.Monetization.Sim;

/// <summary>Where a simulated network does its work: later, on a thread that is not the game's.</summary>
public interface ISimScheduler
{
    /// <summary>Runs <paramref name="work"/> after <paramref name="seconds"/> of real time (0: as soon as possible).</summary>
    void After(double seconds, Action work);
}
