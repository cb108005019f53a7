/*
 * Drives rotation, jump, shake, path, fill and plain value tweens through a TweenRunner and checks
 * the values they write. The tweens read and write fields or locals through getter and setter
 * lambdas, and time moves only when a test calls Step, directly or through Run. Two groups of
 * tests skip the runner's clock: the shake geometry is taken straight from ShakeTween.Build, with
 * the random source passed in as a function. Expected numbers are mostly worked out by hand from
 * linear easing, so changing an easing in a test changes its sums.
 */
using System.Numerics;
using Stovetop.Engine.Tweens;

namespace Stovetop.Engine.Tests.Tweens;

/// <summary>The shaped tweens: rotation, jump, shake, path and fill.</summary>
public class TweenShapeTests
{
    /// <summary>
    /// A fixed seed gives the running shake the same random directions on each test run.
    /// </summary>
    private readonly TweenRunner _runner = new(seed: 7);
    private Vector3 _point;
    private float _angle;

    private void Run(float seconds, float step, Action? afterEach = null)
    {
        // Rounding matters because a float quotient can land just under a whole number, and
        // truncating it would drop the last frame: 0.5 s at 1/60 s must give 30 steps.
        var frames = (int)MathF.Round(seconds / step);
        for (var i = 0; i < frames; i++)
        {
            _runner.Step(step, step);
            afterEach?.Invoke();
        }
    }

    private Tween Jump(Vector3 end, float power, int jumps, float duration) =>
        _runner.JumpTo(null, () => _point, p => _point = p, end, power, jumps, duration);

    /// <summary>
    /// Halfway values show the route taken. Fast from 350 to 10 turns +20 and passes 360; from 0 to
    /// 359 it turns −1 and passes −0.5. An exact half turn, 10 to −170, goes upwards through 100.
    /// FastBeyond360 uses the plain difference, so 0 to 720 passes 360.
    /// </summary>
    [Theory]
    [InlineData(0f, 359f, RotateMode.Fast, -0.5f, 359f)]
    [InlineData(350f, 10f, RotateMode.Fast, 360f, 10f)]
    [InlineData(10f, -170f, RotateMode.Fast, 100f, -170f)]
    [InlineData(0f, 720f, RotateMode.FastBeyond360, 360f, 720f)]
    [InlineData(0f, 359f, RotateMode.FastBeyond360, 179.5f, 359f)]
    public void Rotation_takes_the_shortest_arc_unless_told_to_go_all_the_way(
        float from, float to, RotateMode mode, float halfway, float end)
    {
        _angle = from;
        _runner.RotateTo(null, () => _angle, a => _angle = a, to, 1f, mode).SetEase(Ease.Linear);
        Run(0.5f, 0.5f);
        Assert.Equal(halfway, _angle, 3);
        Run(0.5f, 0.5f);
        // The last write is the requested angle itself, not an equivalent one: 350 to 10 passes
        // 360 yet finishes on 10, not 370. Hence the comparison without a tolerance.
        Assert.Equal(end, _angle);
    }

    [Fact]
    public void A_hop_in_place_peaks_at_the_jump_power_and_lands_where_it_started()
    {
        _point = new Vector3(2f, 1f, -3f);
        var peak = float.MinValue;
        var peakTime = 0f;
        var time = 0f;
        // Start and end are the same point, so the climb adds nothing and any change in Y comes
        // from the hop alone: 1 + 1 gives the peak of 2.
        Jump(_point, 1f, 1, 1f);
        Run(1f, 0.001f, () =>
        {
            time += 0.001f;
            if (_point.Y > peak) (peak, peakTime) = (_point.Y, time);
            Assert.Equal(2f, _point.X, 5);
        });
        Assert.Equal(2f, peak, 3);
        // the whole hop is eased out-quad, so the top (half of the eased progress) comes at 1 − √½ of the time
        Assert.Equal(1f - MathF.Sqrt(0.5f), peakTime, 2);
        Assert.Equal(new Vector3(2f, 1f, -3f), _point);
    }

    [Fact]
    public void Jumps_to_another_height_reach_the_end_exactly_and_touch_the_climb_between_hops()
    {
        _point = Vector3.Zero;
        var end = new Vector3(4f, 2f, 1f);
        // The linear ease governs the overall progress, but the climb keeps its own out-quad
        // curve. At progress 0.25 that is 1 − 0.75² = 0.4375 of the 2 units, and at 0.5 it is
        // 0.75. X and Z stay linear, and the hop adds its power of 0.5 on top.
        var tween = Jump(end, 0.5f, 2, 1f).SetEase(Ease.Linear);
        Run(0.25f, 0.25f); // top of the first hop: half way up the first leg pair
        Assert.Equal(new Vector3(1f, 2f * 0.4375f + 0.5f, 0.25f), _point);
        Run(0.25f, 0.25f); // between the hops: only the eased climb remains
        Assert.Equal(new Vector3(2f, 2f * 0.75f, 0.5f), _point);
        Run(0.5f, 0.25f);
        Assert.Equal(end, _point);
        Assert.True(tween.IsComplete);
    }

    /// <summary>
    /// The product is cut down to a whole number and then raised to two if smaller: 0.29 × 10 = 2.9
    /// gives 2, 0.55 × 10 = 5.5 gives 5, and 0.1 × 10 = 1 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5, 2)]
    [InlineData(0.1f, 10, 2)]
    [InlineData(0.29f, 10, 2)]
    [InlineData(1f, 10, 10)]
    [InlineData(0.55f, 10, 5)]
    [InlineData(2.6f, 10, 26)]
    public void Shake_segments_are_vibrato_times_duration_and_at_least_two(float duration, int vibrato, int segments)
    {
        var (offsets, ends) = ShakeTween.Build(duration, 1f, vibrato, 90f, true, () => 0.5f);
        Assert.Equal(segments, offsets.Length);
        Assert.Equal(segments, ends.Length);
    }

    [Fact]
    public void A_fading_shake_shrinks_slows_turns_about_half_a_circle_and_ends_on_the_start()
    {
        var random = new Random(3);
        var (offsets, ends) = ShakeTween.Build(1f, 0.5f, 10, 30f, true, () => (float)random.NextDouble());
        Assert.Equal(Vector3.Zero, offsets[^1]);
        // The loop stops before the last offset because that one is zero: it has no direction to
        // compare.
        for (var i = 1; i < offsets.Length - 1; i++)
        {
            Assert.True(offsets[i].Length() < offsets[i - 1].Length());
            // Ends are cumulative, so a segment's length is the difference of two neighbours. The
            // first segment starts at 0, which is why its length is ends[0] itself.
            Assert.True(ends[i] - ends[i - 1] > (i == 1 ? ends[0] : ends[i - 1] - ends[i - 2]));
            var a = MathF.Atan2(offsets[i - 1].Y, offsets[i - 1].X);
            var b = MathF.Atan2(offsets[i].Y, offsets[i].X);
            var turn = MathF.Abs(TurnDegrees(a, b));
            Assert.InRange(turn, 150f - 0.01f, 180f + 0.01f); // 180 ± 30, folded onto [0, 180]
        }
        // Fading begins after the first offset, which still has the full strength of 0.5.
        Assert.Equal(0.5f, offsets[0].Length(), 4);
        Assert.Equal(1f, ends[^1]);
    }

    [Fact]
    public void A_steady_shake_keeps_its_strength_and_equal_segments()
    {
        // 0.5 s × 10 gives five segments, whose ends are 0.2, 0.4 and so on up to 1. They are
        // fractions of the duration, not seconds, or the last would be 0.5.
        var (offsets, ends) = ShakeTween.Build(0.5f, 0.2f, 10, 90f, false, () => 0.25f);
        for (var i = 0; i < offsets.Length - 1; i++) Assert.Equal(0.2f, offsets[i].Length(), 5);
        for (var i = 0; i < ends.Length; i++) Assert.Equal((i + 1) / 5f, ends[i], 5);
    }

    [Fact]
    public void A_running_shake_stays_within_its_strength_and_returns_to_where_it_started()
    {
        _point = new Vector3(1f, 2f, 3f);
        var moved = false;
        _runner.Shake(null, () => _point, p => _point = p, 0.5f, 0.1f, vibrato: 5, randomness: 30f);
        Run(0.5f, 1f / 60f, () =>
        {
            var offset = _point - new Vector3(1f, 2f, 3f);
            Assert.True(offset.Length() <= 0.1f + 1e-5f);
            // The shake displaces X and Y only, so depth must stay exactly as it was.
            Assert.Equal(0f, offset.Z);
            // Without this flag a shake that wrote nothing would pass the strength limit and the
            // final position check.
            moved |= offset.Length() > 0.01f;
        });
        Assert.True(moved);
        Assert.Equal(new Vector3(1f, 2f, 3f), _point);
    }

    [Fact]
    public void Shakes_from_the_same_seed_repeat()
    {
        // Logs the values written by a shake on a runner of its own, so the calls share no random
        // state and differ only by seed.
        Vector3[] Offsets(int seed)
        {
            var runner = new TweenRunner(seed);
            var p = Vector3.Zero;
            var log = new List<Vector3>();
            runner.Shake(null, () => p, v => { p = v; log.Add(v); }, 1f, 1f);
            for (var i = 0; i < 10; i++) runner.Step(0.1f, 0.1f);
            return log.ToArray();
        }
        Assert.Equal(Offsets(5), Offsets(5));
        Assert.NotEqual(Offsets(5), Offsets(6));
    }

    [Fact]
    public void A_path_runs_at_constant_speed_over_its_whole_length_from_the_current_position()
    {
        _point = new Vector3(0f, 0f, 0f);
        var tween = _runner.PathTo(null, () => _point, p => _point = p,
            [new Vector3(1f, 0f, 0f), new Vector3(1f, 3f, 0f)], 4f).SetEase(Ease.Linear);
        // The legs measure 1 and 3, so 4 units in 4 s is one unit per second. The corner is
        // reached after 1 s, whereas equal time per leg would reach it after 2 s.
        Vector3[] expected = [new(1f, 0f, 0f), new(1f, 1f, 0f), new(1f, 2f, 0f), new(1f, 3f, 0f)];
        foreach (var e in expected)
        {
            _runner.Step(1f, 1f);
            Assert.Equal(e.X, _point.X, 5);
            Assert.Equal(e.Y, _point.Y, 5);
        }
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void A_path_prepends_the_start_only_when_it_is_not_the_first_point()
    {
        Vector3[] points = [new(0f, 0f, -6f), new(2f, 0f, -6f)];
        _point = new Vector3(0f, 0f, -6f);
        var same = _runner.PathTo(null, () => _point, p => _point = p, points, 1f);
        // The start position is compared with the first point when the tween starts, so a step
        // comes before Points is read.
        _runner.Step(0.01f, 0.01f);
        Assert.Equal(2, ((PathTween)same).Points.Length);
        // Both tweens write _point, so the first must be gone before the second is tested.
        same.Kill();

        _point = new Vector3(5f, 5f, 0f);
        var other = _runner.PathTo(null, () => _point, p => _point = p, points, 1f).SetEase(Ease.Linear);
        // A step of zero time starts the tween without advancing it, which exposes the prepended
        // start as the written value.
        _runner.Step(0f, 0f);
        Assert.Equal(3, ((PathTween)other).Points.Length);
        Assert.Equal(new Vector3(5f, 5f, 0f), _point);
        _runner.Step(1f, 1f);
        Assert.Equal(points[^1], _point);
    }

    [Fact]
    public void A_fill_never_leaves_zero_to_one_even_with_an_overshooting_easing()
    {
        var fill = 0.2f;
        var seen = new List<float>();
        _runner.FillTo(null, () => fill, f => { fill = f; seen.Add(f); }, 1.5f, 1f).SetEase(Ease.OutBack);
        Run(1f, 0.05f);
        Assert.All(seen, f => Assert.InRange(f, 0f, 1f));
        Assert.Equal(1f, fill);
        // The final value is left out because it would be 1 under any easing; only an earlier 1
        // shows the clamp at work.
        Assert.Contains(1f, seen.Take(seen.Count - 1)); // out-back reached the clamp before the end
    }

    [Fact]
    public void A_value_tween_hands_every_value_to_its_callback()
    {
        var seen = new List<float>();
        _runner.Value(10f, 50f, 0.3f, seen.Add).SetEase(Ease.Linear);
        Run(0.3f, 0.1f);
        Assert.Equal(3, seen.Count);
        // One third of the way from 10 to 50 is 10 + 40 / 3 = 23.333.
        Assert.Equal(23.333334f, seen[0], 3);
        Assert.Equal(50f, seen[^1]);
    }

    /// <summary>
    /// Signed turn between two angles, folded into −180 to 180. The remainder keeps the sign of its
    /// left operand, so both corrections are needed: 170° to −170° gives −340, which becomes 20.
    /// </summary>
    private static float TurnDegrees(float fromRad, float toRad)
    {
        var d = (toRad - fromRad) * 180f / MathF.PI % 360f;
        if (d > 180f) d -= 360f;
        if (d < -180f) d += 360f;
        return d;
    }
}
