/*
 * Checks the easing curves against independently computed values, then their behaviour at and
 * beyond the ends, and the default ease of a new tween. The curves are evaluated directly through
 * Easing.Evaluate; a runner is needed just for the default.
 */
using Stovetop.Engine.Tweens;

namespace Stovetop.Engine.Tests.Tweens;

public class EasingTests
{
    // Expected values worked out from the curves' textbook formulas, not from the code under test.
    public static TheoryData<Ease, float[]> Samples => new()
    {
        { Ease.Linear, [0f, 0.25f, 0.5f, 0.75f, 1f] },
        { Ease.OutQuad, [0f, 0.4375f, 0.75f, 0.9375f, 1f] },
        { Ease.InQuad, [0f, 0.0625f, 0.25f, 0.5625f, 1f] },
        { Ease.InOutQuad, [0f, 0.125f, 0.5f, 0.875f, 1f] },
        { Ease.InSine, [0f, 0.0761205f, 0.2928932f, 0.6173166f, 1f] },
        { Ease.OutSine, [0f, 0.3826834f, 0.7071068f, 0.9238795f, 1f] },
        { Ease.InOutSine, [0f, 0.1464466f, 0.5f, 0.8535534f, 1f] },
        { Ease.InBack, [0f, -0.0641366f, -0.0876975f, 0.1825903f, 1f] },
        { Ease.OutBack, [0f, 0.8174097f, 1.0876975f, 1.0641366f, 1f] },
        { Ease.OutBounce, [0f, 0.4726562f, 0.765625f, 0.9726562f, 1f] },
        { Ease.InBounce, [0f, 0.0273438f, 0.234375f, 0.5273438f, 1f] },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void Curves_match_their_formulas_at_the_sample_points(Ease ease, float[] expected)
    {
        // Same order as the five values in each row of Samples.
        float[] at = [0f, 0.25f, 0.5f, 0.75f, 1f];
        for (var i = 0; i < at.Length; i++)
            Assert.Equal(expected[i], Easing.Evaluate(ease, at[i]), 5);
    }

    [Fact]
    public void Out_bounce_covers_its_first_and_last_segments()
    {
        // The inner samples fall in the first three of the bounce's four segments, so 0.95 is
        // needed for the last, which begins at 2.5 / 2.75, about 0.909. The value at 0.2 is 7.5625
        // × 0.04 = 0.3025.
        Assert.Equal(0.3025f, Easing.Evaluate(Ease.OutBounce, 0.2f), 5);
        Assert.Equal(0.98453125f, Easing.Evaluate(Ease.OutBounce, 0.95f), 5);
    }

    [Theory]
    [InlineData(Ease.InBack)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutBounce)]
    [InlineData(Ease.InBounce)]
    [InlineData(Ease.InOutSine)]
    public void Ends_are_exact_and_progress_outside_the_range_is_clamped(Ease ease)
    {
        // Compared without a precision argument: the ends must be exactly 0 and 1, and NaN counts
        // as no progress.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
        Assert.Equal(0f, Easing.Evaluate(ease, float.NaN));
    }

    [Fact]
    public void The_default_easing_of_a_tween_is_out_quad()
    {
        var runner = new TweenRunner();
        Assert.Equal(Ease.OutQuad, runner.Delay(1f).EaseType);
        // OutQuad has to remain the enum's zero value, so that an Ease nobody has set means the
        // same as a new tween's default.
        Assert.Equal(Ease.OutQuad, default(Ease));
    }
}
