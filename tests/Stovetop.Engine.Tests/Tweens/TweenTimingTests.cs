/*
 * Checks when tweens start, loop, call back, pause, complete and die. Most tests build a tween of
 * _value on a shared runner, usually with the Linear helper, then advance it by hand with Step or
 * Run. Step takes the scaled time first and the unscaled time second; the tests pass the same
 * number for both except where the two clocks are told apart. With linear easing from 0 to 10 over
 * one second, the expected value is simply ten times the played time.
 */
using Stovetop.Engine.Tweens;

namespace Stovetop.Engine.Tests.Tweens;

public class TweenTimingTests
{
    private readonly TweenRunner _runner = new();
    private float _value;

    private Tween Linear(float to, float duration) =>
        _runner.To(() => _value, v => _value = v, to, duration).SetEase(Ease.Linear);

    private void Run(float seconds, float step = 0.1f)
    {
        // Stopping half a step early absorbs the rounding error in t. For 1 s at 0.1 the limit is
        // 0.95, so exactly ten steps run whether the sum ends slightly above or below 1.
        for (var t = 0f; t < seconds - step / 2; t += step) _runner.Step(step, step);
    }

    [Fact]
    public void The_start_value_is_read_when_the_delay_ends_not_when_the_tween_is_made()
    {
        var tween = Linear(10f, 1f).SetDelay(0.5f);
        _runner.Step(0.3f, 0.3f);
        Assert.False(tween.IsStarted);
        Assert.Equal(0f, _value);
        _value = 4f; // something else moves the value while the tween waits

        // 0.3 + 0.2 uses up the delay exactly, so the tween starts from 4 with no time played.
        // Half a second later it is midway between 4 and 10, at 7.
        _runner.Step(0.2f, 0.2f); // delay over, nothing played yet
        Assert.True(tween.IsStarted);
        Assert.Equal(4f, _value, 5);
        _runner.Step(0.5f, 0.5f);
        Assert.Equal(7f, _value, 5);
    }

    [Fact]
    public void Time_left_over_from_the_frame_that_ends_the_delay_is_played_at_once()
    {
        var tween = Linear(10f, 1f).SetDelay(0.25f);
        // 0.25 s of the step pays off the delay and the other 0.25 s plays, giving a quarter of
        // 10. Elapsed counts the played time without the delay.
        _runner.Step(0.5f, 0.5f);
        Assert.Equal(2.5f, _value, 5);
        Assert.Equal(0.25f, tween.Elapsed, 5);
    }

    /// <summary>
    /// A yoyo with an even count finishes back at 0 and one with an odd count at 10. A loop count
    /// of 0 is played as a single cycle.
    /// </summary>
    [Theory]
    [InlineData(1, LoopType.Restart, 10f, 1)]
    [InlineData(3, LoopType.Restart, 10f, 3)]
    [InlineData(2, LoopType.Yoyo, 0f, 2)]
    [InlineData(3, LoopType.Yoyo, 10f, 3)]
    [InlineData(26, LoopType.Yoyo, 0f, 26)]
    [InlineData(0, LoopType.Yoyo, 10f, 1)]
    public void Loops_count_whole_cycles_and_yoyo_ends_by_parity(int loops, LoopType type, float end, int cycles)
    {
        int steps = 0, completes = 0;
        var tween = Linear(10f, 0.1f).SetLoops(loops, type).OnStepComplete(() => steps++).OnComplete(() => completes++);
        // Half a second beyond the last cycle is simulated so that an extra step or a second
        // completion would be counted.
        Run(cycles * 0.1f + 0.5f, 0.05f);
        Assert.Equal(end, _value);
        Assert.Equal(cycles, steps);
        Assert.Equal(1, completes);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void A_yoyo_cycle_is_the_exact_time_reversal_of_the_forward_cycle_easing_included()
    {
        var forward = new List<float>();
        var backward = new List<float>();
        _runner.To(() => _value, v => _value = v, 10f, 1f).SetEase(Ease.OutBack).SetLoops(2, LoopType.Yoyo)
            .OnUpdate(() => (forward.Count < 10 ? forward : backward).Add(_value));
        Run(2f);
        // forward samples at 0.1 … 1.0, backward at 1.1 … 2.0: sample k back equals sample 8 − k forward
        for (var k = 0; k < 9; k++) Assert.Equal(forward[8 - k], backward[k], 4);
        // The sample at 2.0 s mirrors time 0, for which no forward sample exists, so it is
        // compared with the start value instead.
        Assert.Equal(0f, backward[9]);
        Assert.Contains(forward, v => v > 10f); // out-back overshoots on the way out and on the way back
    }

    [Fact]
    public void An_endless_tween_never_completes_and_killing_it_raises_no_completion()
    {
        int steps = 0, completes = 0;
        var tween = Linear(10f, 0.2f).SetLoops(-1, LoopType.Yoyo).OnStepComplete(() => steps++).OnComplete(() => completes++);
        Run(10f);
        Assert.True(tween.IsActive);
        // 10 s of 0.2 s cycles makes 50. Each finished cycle is reported even though completion is
        // not.
        Assert.Equal(50, steps);
        tween.Kill();
        var held = _value;
        Run(1f);
        Assert.False(tween.IsActive);
        Assert.Equal(0, completes);
        Assert.Equal(held, _value);
        Assert.Equal(0, _runner.ActiveCount);
    }

    [Fact]
    public void Callbacks_run_in_order_start_values_update_step_complete()
    {
        var log = new List<string>();
        _runner.To(() => _value, v => { _value = v; log.Add("set"); }, 1f, 0.1f)
            .OnStart(() => log.Add("start")).OnUpdate(() => log.Add("update"))
            .OnStepComplete(() => log.Add("step")).OnComplete(() => log.Add("complete"));
        // One step longer than the whole tween forces the full sequence into a single frame, so
        // the log shows the order within one pass.
        _runner.Step(0.5f, 0.5f);
        Assert.Equal(["start", "set", "update", "step", "complete"], log);
    }

    [Fact]
    public void A_tween_made_in_a_callback_first_moves_on_the_next_frame()
    {
        var second = 0f;
        Tween? made = null;
        Linear(1f, 0.1f).OnComplete(() =>
            made = _runner.To(() => second, v => second = v, 10f, 1f).SetEase(Ease.Linear));
        _runner.Step(0.1f, 0.1f);
        Assert.NotNull(made);
        // The new tween is not advanced by the pass that created it. Only the following 0.1 s
        // counts, which is a tenth of the way to 10.
        Assert.False(made.IsStarted);
        Assert.Equal(0f, second);
        _runner.Step(0.1f, 0.1f);
        Assert.Equal(1f, second, 5);
    }

    [Fact]
    public void Killing_from_inside_an_update_stops_the_remaining_callbacks()
    {
        var completes = 0;
        Tween? tween = null;
        // The variable is declared beforehand so the lambda can refer to the tween it is attached
        // to; it is assigned before Step first calls the lambda. Asking for completion here still
        // raises none, although the step covers the whole duration.
        tween = Linear(1f, 0.1f).OnUpdate(() => tween!.Kill(complete: true)).OnComplete(() => completes++);
        _runner.Step(1f, 1f);
        Assert.False(tween.IsActive);
        Assert.Equal(0, completes);
    }

    [Fact]
    public void Kill_with_complete_during_the_delay_starts_jumps_to_the_end_and_completes()
    {
        var log = new List<string>();
        var tween = Linear(10f, 1f).SetDelay(5f).SetLoops(3, LoopType.Yoyo)
            .OnStart(() => log.Add("start")).OnComplete(() => log.Add("complete"));
        _runner.Step(0.1f, 0.1f);
        // The remaining delay of about 4.9 s is skipped, and the start callback still comes before
        // completion. Three yoyo cycles are an odd number, so the end is 10 rather than 0.
        tween.Kill(complete: true);
        Assert.Equal(["start", "complete"], log);
        Assert.Equal(10f, _value);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void Real_time_tweens_run_on_the_unscaled_clock()
    {
        var scaled = Linear(10f, 1f);
        var real = 0f;
        var realTween = _runner.To(() => real, v => real = v, 10f, 1f).SetEase(Ease.Linear).SetUpdate(true);
        // SetUpdate(true) makes a tween use the second argument. The scaled tween receives 0 s and
        // stays put, while the real-time one plays 0.5 s and reaches 5.
        _runner.Step(0f, 0.5f); // time scale 0
        Assert.Equal(0f, _value);
        Assert.Equal(5f, real, 5);
        Assert.True(scaled.IsActive && realTween.IsActive);
    }

    [Fact]
    public void A_tween_whose_owner_dies_stops_quietly()
    {
        var alive = true;
        var owner = new object();
        int writes = 0, completes = 0;
        _runner.To(owner, () => _value, v => { _value = v; writes++; }, 1f, 1f)
            .SetOwner(owner, () => alive).OnComplete(() => completes++);
        _runner.Step(0.5f, 0.5f);
        alive = false;
        // This step would have finished the tween, but the owner is tested before any write. The
        // count stays at the one write from the first step, and the tween is dropped without
        // completing.
        _runner.Step(1f, 1f);
        Assert.Equal(1, writes);
        Assert.Equal(0, completes);
        Assert.Equal(0, _runner.ActiveCount);
    }

    [Fact]
    public void KillTweensOf_matches_owner_or_target_and_leaves_the_rest()
    {
        var owner = new object();
        var sprite = new object();
        // The shared object reaches a through To's first argument and b through SetOwner, while c
        // carries a different one.
        var a = _runner.To(owner, () => 0f, _ => { }, 1f, 1f);
        var b = _runner.Delay(1f).SetTarget(sprite).SetOwner(owner);
        var c = _runner.Delay(1f, new object());
        _runner.Step(0.1f, 0.1f);
        Assert.Equal(2, _runner.KillTweensOf(owner));
        Assert.False(a.IsActive || b.IsActive);
        Assert.True(c.IsActive);
        // b was the only tween with this target and is already dead, so nothing is left to count.
        Assert.Equal(0, _runner.KillTweensOf(sprite));
    }

    [Fact]
    public void A_zero_duration_tween_lands_on_its_end_value_in_its_first_update()
    {
        _value = 0.7f;
        var completes = 0;
        _runner.FillTo(null, () => _value, v => _value = v, 0f, 0f).OnComplete(() => completes++);
        // Even a step of zero time finishes a zero-length tween, so progress cannot depend on time
        // having passed.
        _runner.Step(0f, 0f);
        Assert.Equal(0f, _value);
        Assert.Equal(1, completes);
    }

    [Fact]
    public void A_failing_callback_kills_its_tween_and_the_pass_goes_on_when_errors_are_handled()
    {
        var errors = new List<Exception>();
        _runner.ErrorHandler = errors.Add;
        var bad = _runner.Delay(0.1f).OnComplete(() => throw new InvalidOperationException("boom"));
        // Made after the failing tween, so its progress to 5 shows that the exception did not end
        // the pass.
        var good = Linear(10f, 1f);
        _runner.Step(0.5f, 0.5f);
        Assert.Single(errors);
        Assert.False(bad.IsActive);
        Assert.Equal(5f, _value, 5);
        Assert.True(good.IsActive);
    }

    [Fact]
    public void A_paused_tween_holds_still_until_played()
    {
        var tween = Linear(10f, 1f);
        _runner.Step(0.5f, 0.5f);
        tween.Pause();
        // Time that passes during a pause is lost to the tween: after Play it needs another 0.5 s
        // to get from 5 to 10.
        _runner.Step(0.5f, 0.5f);
        Assert.Equal(5f, _value, 5);
        Assert.False(tween.IsPlaying);
        tween.Play();
        _runner.Step(0.5f, 0.5f);
        Assert.Equal(10f, _value);
    }

    [Fact]
    public void A_relative_tween_moves_by_its_end_value_from_where_it_starts()
    {
        _value = 3f;
        // The 0.1 is an offset from the value read when the delay ends, which is 5 and not the 3
        // present here. The first step spends 0.1 s on the delay and 0.1 s on the outward cycle,
        // reaching 5.1; the next returns to 5.
        Linear(0.1f, 0.1f).SetRelative().SetLoops(2, LoopType.Yoyo).SetDelay(0.1f);
        _value = 5f;
        _runner.Step(0.2f, 0.2f);
        Assert.Equal(5.1f, _value, 5);
        _runner.Step(0.1f, 0.1f);
        Assert.Equal(5f, _value, 5);
    }
}
