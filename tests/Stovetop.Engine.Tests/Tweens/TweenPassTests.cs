/*
 * Steps a bare TweenRunner by hand, 0.1 seconds at a time, with linear tweens from 0 to 10, so the
 * right value on any frame is simple arithmetic. The tests end, kill or break a tween during a
 * pass and then check that its neighbours have neither skipped nor repeated a step.
 */
using Stovetop.Engine.Tweens;

namespace Stovetop.Engine.Tests.Tweens;

/// <summary>The runner's pass over its live tweens: ends, kills and failures in the middle of it.</summary>
public class TweenPassTests
{
    private readonly TweenRunner _runner = new();

    [Fact]
    public void Tweens_ending_on_different_frames_leave_the_others_running_exactly()
    {
        var values = new float[10];
        var tweens = new Tween[10];
        for (var i = 0; i < 10; i++)
        {
            // A for loop's variable is shared by all lambdas made in it, so each tween needs its
            // own copy of the index.
            var k = i;
            // Every other one ends early, the rest run on, so the live list closes holes between survivors.
            var duration = k % 2 == 0 ? 0.1f * (k + 1) : 2f;
            tweens[k] = _runner.To(() => values[k], v => values[k] = v, 10f, duration).SetEase(Ease.Linear);
        }
        for (var frame = 1; frame <= 25; frame++)
        {
            _runner.Step(0.1f, 0.1f);
            for (var i = 0; i < 10; i++)
            {
                var duration = tweens[i].Duration;
                // Tween 4 lasts 0.5 seconds, for example, so after frame 3 it stands at 10 × 0.3 /
                // 0.5 = 6.
                var expected = 10f * MathF.Min(1f, frame * 0.1f / duration);
                Assert.Equal(expected, values[i], 4);
            }
            Assert.Equal(tweens.Count(t => t.IsActive), _runner.ActiveCount);
        }
    }

    [Fact]
    public void A_tween_killed_by_a_later_ones_callback_after_its_turn_never_moves_again()
    {
        float early = 0, late = 0;
        var first = _runner.To(() => early, v => early = v, 10f, 1f).SetEase(Ease.Linear);
        var frames = 0;
        // This tween was added second and has its turn after the first, so in frame 3 the first
        // has already moved to 3 when it is killed.
        _runner.To(() => late, v => late = v, 10f, 1f).SetEase(Ease.Linear)
            .OnUpdate(() => { if (++frames == 3) first.Kill(); });
        for (var i = 0; i < 3; i++) _runner.Step(0.1f, 0.1f);
        Assert.Equal(3f, early, 4);
        Assert.False(first.IsActive);
        Assert.Equal(1, _runner.ActiveCount);
        for (var i = 0; i < 3; i++) _runner.Step(0.1f, 0.1f);
        Assert.Equal(3f, early, 4);
        Assert.Equal(6f, late, 4);
        Assert.False(first.IsComplete);
    }

    [Fact]
    public void An_unhandled_failure_leaves_the_rest_of_the_frame_and_the_next_frame_goes_on()
    {
        float a = 0, b = 0;
        // Lets the callback throw once, on the first update, and run normally afterwards.
        var failures = 1;
        _runner.To(() => a, v => a = v, 10f, 1f).SetEase(Ease.Linear)
            .OnUpdate(() => { if (failures-- > 0) throw new InvalidOperationException("burnt"); });
        _runner.To(() => b, v => b = v, 10f, 1f).SetEase(Ease.Linear);
        Assert.Throws<InvalidOperationException>(() => _runner.Step(0.1f, 0.1f));
        Assert.Equal(1f, a, 4);
        // The exception left Step before the second tween's turn, so it stays one frame behind
        // from here on: 1 when the first is at 2.
        Assert.Equal(0f, b);
        _runner.Step(0.1f, 0.1f);
        Assert.Equal(2f, a, 4);
        Assert.Equal(1f, b, 4);
        Assert.Equal(2, _runner.ActiveCount);
    }
}
