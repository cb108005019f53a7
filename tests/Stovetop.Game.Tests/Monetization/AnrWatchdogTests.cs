/*
 * Steps frames and a manual clock, then asks the supervisor directly whether the main thread has
 * stalled. Frames moves both together, which counts as a healthy game; advancing only the clock
 * imitates a frozen one. No background thread runs, so Check gives its answer exactly when a test
 * calls it.
 */
using Stovetop.Game.Monetization;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization;

/// <summary>The not-responding watchdog, looked at by hand over a clock the test moves.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class AnrWatchdogTests : IDisposable
{
    private const float Frame = 1f / 60;
    private readonly PackageScope _scope = new();
    private readonly ManualClock _clock = new();
    private readonly PreemptANRs _watchdog;

    public AnrWatchdogTests()
    {
        _watchdog = _scope.Host.CreateObject("PreemptANRs").AddComponent<PreemptANRs>();
        _watchdog.Clock = _clock;
        // Has to be set before the first step, so that no watching thread competes with the calls
        // the tests make.
        _watchdog.RunThread = false;
        _scope.Host.Step(Frame);
    }

    public void Dispose() => _scope.Dispose();

    private AnrSupervisor Supervisor => _watchdog.Supervisor!;

    private IEnumerable<string> Warnings => _scope.Log.At("plain-warn").Where(l => l.Contains("not finished a frame"));

    private void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            // The clock moves first, so each frame ends at the new time.
            _clock.Advance(Frame);
            _scope.Host.Step(Frame);
        }
    }

    [Fact]
    public void A_stalled_heartbeat_is_logged_once_after_five_seconds_and_its_end_is_noted()
    {
        // 600 frames are 10 s, twice the limit, yet no stall is seen because frames kept ending.
        Frames(600);
        Assert.False(Supervisor.Check());

        _clock.Advance(4.9);
        Assert.False(Supervisor.Check());
        // 4.9 + 0.2 = 5.1 s without a frame, which is past the limit of 5 s.
        _clock.Advance(0.2);
        Assert.True(Supervisor.Check());
        // Still the same stall at 35.1 s, so Check must not report it again.
        _clock.Advance(30);
        Assert.False(Supervisor.Check());

        Assert.Equal("The game has not finished a frame for 5.1 s: the main thread is not answering", Assert.Single(Warnings));
        Frames(1);
        Assert.Contains(_scope.Log.At("plain"), l => l.StartsWith("Frames are ending again after 35.", StringComparison.Ordinal));

        Frames(1);
        // A frame has ended since, so this silence counts as a new stall and is reported again.
        _clock.Advance(5.5);
        Assert.True(Supervisor.Check());
        Assert.Equal(2, Supervisor.Stalls);
    }

    [Fact]
    public void It_outlives_scene_loads_and_a_second_copy_removes_itself()
    {
        _scope.Host.Scenes.Register("Splash", _ => [new Stovetop.Engine.Core.GameObject("Other")]);
        _scope.Host.Scenes.LoadScene("Splash");
        _scope.Host.Step(Frame);
        var second = _scope.Host.CreateObject("PreemptANRs (again)").AddComponent<PreemptANRs>();
        second.RunThread = false;
        _scope.Host.Step(Frame);

        Assert.False(_watchdog.IsDestroyed);
        Assert.True(second.IsDestroyed);
        Assert.Same(_scope.Host.Scenes.Persistent, _watchdog.GameObject.Scene);
    }
}
