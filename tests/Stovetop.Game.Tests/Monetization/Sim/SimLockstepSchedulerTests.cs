using Stovetop.Game.Monetization.Sim;

namespace Stovetop.Game.Tests.Monetization.Sim;

/// <summary>The network thread of headless runs: it moves only with the frames, and runs its work on its own thread.</summary>
public sealed class SimLockstepSchedulerTests
{
    [Fact]
    public void Work_runs_on_the_network_thread_in_due_order_only_as_far_as_time_has_been_advanced()
    {
        using var thread = new SimLockstepScheduler("test network", e => throw e);
        var runs = new List<(string What, double At, bool OnGameThread)>();
        var game = Environment.CurrentManagedThreadId;
        void Note(string what) => runs.Add((what, thread.Now, Environment.CurrentManagedThreadId == game));
        thread.After(2, () => Note("b"));
        thread.After(0.5, () =>
        {
            Note("a");
            // Posted by running work, due now: it runs in the same advance.
            thread.After(0, () => Note("a2"));
        });

        thread.Advance(1);
        Assert.Equal([("a", 0.5, false), ("a2", 0.5, false)], runs);
        Assert.Equal(1, thread.Now, 6);

        thread.Advance(0.9);
        Assert.Equal(2, runs.Count);
        thread.Advance(0.2);
        Assert.Equal(("b", 2.0, false), runs[^1]);
    }

    [Fact]
    public void Work_that_throws_is_reported_and_the_thread_goes_on()
    {
        var errors = new List<Exception>();
        using var thread = new SimLockstepScheduler("test network", errors.Add);
        var after = false;
        thread.After(0, () => throw new InvalidOperationException("boom"));
        thread.After(0, () => after = true);

        thread.Advance(0);

        Assert.Equal("boom", Assert.Single(errors).Message);
        Assert.True(after);
    }
}
