using Stovetop.Game.Monetization.Sim;

namespace Stovetop.Game.Tests.Monetization.Sim;

/// <summary>A network thread that only moves when the test advances it: due work runs in due order on the test's thread.</summary>
public sealed class ManualSimScheduler : ISimScheduler
{
    private readonly List<(double Due, long Order, Action Work)> _work = new();
    private long _order;

    public double Now { get; private set; }

    public int Pending => _work.Count;

    public void After(double seconds, Action work) => _work.Add((Now + Math.Max(0, seconds), _order++, work));

    public void Advance(double seconds)
    {
        var end = Now + seconds;
        while (true)
        {
            var next = _work.Where(w => w.Due <= end + 1e-9).OrderBy(w => w.Due).ThenBy(w => w.Order).FirstOrDefault();
            if (next.Work == null) break;
            _work.Remove(next);
            Now = Math.Max(Now, next.Due);
            next.Work();
        }
        Now = end;
    }
}
