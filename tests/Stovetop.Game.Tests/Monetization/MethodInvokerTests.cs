/*
 * Tests a runner of delayed actions by driving it by hand: each frame steps the host, then passes
 * that frame's unscaled time to ExecuteDelayedActions. With frames of 0.125 s, a delay ends in the
 * first frame whose summed time reaches it.
 */
using Stovetop.Game.Monetization;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization;

[Collection(PackageStaticsCollection.Name)]
public sealed class MethodInvokerTests : IDisposable
{
    private const float Frame = 0.125f; // exact in binary, so the due frame is exact too
    private readonly PackageScope _scope = new();
    private readonly MethodInvoker _invoker = new();

    public void Dispose() => _scope.Dispose();

    /// <summary>Steps the game like the ads manager does: the runner gets the frame's real time.</summary>
    private void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            // The step comes first, because it sets the UnscaledDeltaTime that the runner is given
            // next.
            _scope.Host.Step(Frame);
            _invoker.ExecuteDelayedActions(_scope.Host.Time.UnscaledDeltaTime);
        }
    }

    [Fact]
    public void Delays_count_real_time_so_a_paused_game_does_not_hold_them()
    {
        var ran = new List<(string, double)>();
        _scope.Host.Time.TimeScale = 0;
        _invoker.Add(() => ran.Add(("a", _scope.Host.Time.RealTimeAsDouble)), 2f);
        _invoker.Add(() => ran.Add(("b", _scope.Host.Time.RealTimeAsDouble)), 0.5f);

        // 20 frames make 2.5 s: "b" is due in frame 4 (0.5 s) and "a" in frame 16 (2 s), whatever
        // the order of adding.
        Frames(20);

        Assert.Equal([("b", 0.5), ("a", 2.0)], ran);
        Assert.Equal(0, _invoker.Count);
        Assert.Equal(0, _scope.Host.Time.Time);
    }

    [Fact]
    public void A_failing_delayed_action_is_logged_and_neither_its_neighbours_nor_later_ones_are_lost()
    {
        var ran = new List<string>();
        _invoker.Add(() => ran.Add("before"), 0.1f);
        _invoker.Add(() => throw new InvalidOperationException("start-up step broke"), 0.1f);
        _invoker.Add(() => ran.Add("beside"), 0.1f);
        _invoker.Add(() => ran.Add("later"), 0.3f);

        // The 0.1 s actions are due in frame 1 (0.125 s) and the 0.3 s one in frame 3 (0.375 s),
        // two passes after the failure.
        Frames(3);

        Assert.Equal(["before", "beside", "later"], ran);
        Assert.Contains(_scope.Log.At("error"), l => l.StartsWith("[Dispatcher] Exception > Message : start-up step broke"));
    }

    [Fact]
    public void Work_added_by_a_running_action_is_advanced_in_the_same_pass()
    {
        var ran = new List<string>();
        _invoker.Add(() =>
        {
            ran.Add("outer");
            _invoker.Add(() => ran.Add("quick"), 0.1f);
            _invoker.Add(() => ran.Add("next frame"), 0.2f);
        }, 0.1f);

        // The newly added actions also get this pass's 0.125 s: that covers the 0.1 s delay at
        // once, while the 0.2 s one has 0.075 s left for the next frame.
        Frames(1);
        Assert.Equal(["outer", "quick"], ran);
        Frames(1);
        Assert.Equal(["outer", "quick", "next frame"], ran);
    }
}
