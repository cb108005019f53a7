/*
 * Checks the queue that carries work from other threads to the thread that drains it. Posting only
 * stores an action; a later ExecuteEvents call runs what is stored in posting order before it
 * returns. xUnit builds a new instance of the class for each test, so every test starts with its
 * own dispatcher and package scope, and Dispose releases that scope. The Enqueue test alone works
 * on the shared, process-wide queue.
 */
using Stovetop.Game.Monetization;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization;

[Collection(PackageStaticsCollection.Name)]
public sealed class ThreadDispatcherTests : IDisposable
{
    private readonly PackageScope _scope = new();
    private readonly ThreadDispatcher _dispatcher = new();

    public void Dispose() => _scope.Dispose();

    [Fact]
    public void Work_posted_from_another_thread_waits_for_the_next_drain_and_runs_in_posting_order()
    {
        var ran = new List<string>();
        var sdk = new Thread(() =>
        {
            _dispatcher.Post(() => ran.Add("loaded"));
            _dispatcher.Post(() => ran.Add("shown"));
        });
        sdk.Start();
        // Joining first means both posts are finished, so the empty list below proves that Post
        // does not run the action itself, not that the thread was late.
        sdk.Join();

        Assert.Empty(ran);
        _dispatcher.ExecuteEvents();
        Assert.Equal(["loaded", "shown"], ran);
        Assert.True(_dispatcher.IsEmpty);
    }

    [Fact]
    public void Work_posted_by_a_running_action_runs_in_the_same_drain_after_what_was_already_queued()
    {
        var ran = new List<string>();
        _dispatcher.Post(() =>
        {
            ran.Add("first");
            // This lands behind "second", which is already queued, and must still be reached by
            // the drain in progress; a drain over a snapshot of the queue would miss it.
            _dispatcher.Post(() => ran.Add("posted inside"));
        });
        _dispatcher.Post(() => ran.Add("second"));

        _dispatcher.ExecuteEvents();

        Assert.Equal(["first", "second", "posted inside"], ran);
    }

    [Fact]
    public void Sixteen_threads_posting_while_the_main_thread_drains_lose_nothing_and_run_nothing_twice()
    {
        const int threads = 16, perThread = 100_000;
        var runs = new int[threads * perThread];
        // One place more than the posters, for the draining thread, so that posting and draining
        // begin together.
        var start = new Barrier(threads + 1);
        var posters = Enumerable.Range(0, threads).Select(t => new Thread(() =>
        {
            start.SignalAndWait();
            for (var i = 0; i < perThread; i++)
            {
                // Declared inside the loop so that each closure keeps its own index, for example
                // thread 2, item 5 gives 200,005.
                var slot = t * perThread + i;
                _dispatcher.Post(() => runs[slot]++);
            }
        })).ToList();
        posters.ForEach(p => p.Start());

        start.SignalAndWait();
        while (posters.Any(p => p.IsAlive)) _dispatcher.ExecuteEvents();
        posters.ForEach(p => p.Join());
        // Picks up actions posted after the loop's last drain but before their thread ended.
        _dispatcher.ExecuteEvents();

        // A 0 would be a lost action and a 2 one that ran twice.
        Assert.All(runs, r => Assert.Equal(1, r));
        Assert.True(_dispatcher.IsEmpty);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failing_action_is_reported_and_the_rest_still_run(bool useLogs)
    {
        _scope.Prefs.SetInt("UseLogs", useLogs ? 1 : 0);
        var ran = new List<int>();
        _dispatcher.Post(() => ran.Add(1));
        _dispatcher.Post(() => throw new InvalidOperationException("reward callback broke"));
        // A null post must be skipped quietly: with logs off, an error from it would be a second
        // analytics entry and fail the Single check.
        _dispatcher.Post(null);
        _dispatcher.Post(() => ran.Add(3));

        _dispatcher.ExecuteEvents();

        Assert.Equal([1, 3], ran);
        var logged = _scope.Log.At("error").Where(l => l.StartsWith("[Dispatcher] Exception > Message : reward callback broke, StackTrace : "));
        if (useLogs)
        {
            Assert.Single(logged);
            Assert.Empty(_scope.Analytics.Errors);
        }
        else
        {
            Assert.Empty(logged);
            var report = Assert.Single(_scope.Analytics.Errors);
            Assert.Equal(("Dispatcher", "reward callback broke"), (report.Condition, report.Error.Message));
        }
    }

    [Fact]
    public void Enqueue_posts_to_the_process_wide_queue()
    {
        var ran = false;
        ThreadDispatcher.Enqueue(() => ran = true);

        Assert.False(ThreadDispatcher.Shared.IsEmpty);
        ThreadDispatcher.Shared.ExecuteEvents();
        Assert.True(ran);
    }
}
