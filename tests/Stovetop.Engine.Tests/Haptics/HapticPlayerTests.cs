/*
 * Drives a HapticPlayer by explicit time steps and checks the current amplitude, the changes that
 * Advance reports and the end of a pattern. A last test checks the preset patterns as data,
 * without a player.
 */
using Stovetop.Engine.Haptics;

namespace Stovetop.Engine.Tests.Haptics;

public sealed class HapticPlayerTests
{
    [Fact]
    public void A_pattern_walks_its_segments_and_reports_each_change_once()
    {
        var player = new HapticPlayer();
        player.Play([new(0.1f, 0.5f, 0.2f), new(0.05f, 0f, 0f), new(0.2f, 1f, 1f)]);

        Assert.Equal(0.5f, player.Current.Amplitude);
        // Running time against segment ends at 0.1, 0.15 and 0.35 s: 0.05 stays in the first, 0.11
        // enters the second, 0.16 the third and 0.46 is past the end. Advance returns true only
        // for the steps that change the output.
        Assert.False(player.Advance(0.05f));
        Assert.True(player.Advance(0.06f));
        Assert.Equal(0f, player.Current.Amplitude);
        Assert.True(player.Advance(0.05f));
        Assert.Equal(1f, player.Current.Amplitude);
        Assert.True(player.Advance(0.3f));
        Assert.False(player.IsPlaying);
        Assert.Equal(default, player.Current);
        Assert.False(player.Advance(1f));
    }

    [Fact]
    public void A_long_frame_skips_whole_segments_and_a_new_pattern_replaces_the_old()
    {
        var player = new HapticPlayer();
        player.Play(HapticPatterns.For(HapticPreset.Failure));

        player.Advance(0.13f); // past the first pulse and its gap
        Assert.Equal(0.7f, player.Current.Amplitude);

        // Played while the preset is still running; its amplitude shows at once, without an
        // Advance.
        player.Play([new(100f, 0.25f, 0.25f)]);
        Assert.Equal(0.25f, player.Current.Amplitude);
        Assert.True(player.Stop());
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void Every_preset_is_short_and_within_the_motor_range()
    {
        foreach (var preset in Enum.GetValues<HapticPreset>())
        {
            var pattern = HapticPatterns.For(preset);
            Assert.NotEmpty(pattern);
            Assert.InRange(pattern.Sum(s => s.Duration), 0.01f, 0.5f);
            Assert.All(pattern, s => Assert.InRange(s.Amplitude, 0f, 1f));
        }
    }
}
