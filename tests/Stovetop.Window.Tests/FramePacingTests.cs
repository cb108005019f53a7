/*
 * Checks the frame-time figures and the multisampling choice without opening a window. FrameTimes
 * is fed invented millisecond values, and Multisampling.Wanted gets its environment lookup and
 * directory check as functions, so the graphics setup of the test machine has no influence.
 */
using Stovetop.Desktop.Hosting;
using Stovetop.Desktop.Window;
using Stovetop.Engine.Platform;

namespace Stovetop.Window.Tests;

public sealed class FramePacingTests
{
    [Fact]
    public void Frame_figures_leave_out_the_first_second_and_report_the_worst_and_the_99th_percentile()
    {
        var times = new FrameTimes();
        // The two times add up to 1100 ms. The second starts inside the first second and ends
        // beyond it, and is still left out: the count below is 195 + 5 = 200.
        times.Add(400); // the first second: pictures still being made
        times.Add(700);
        for (var i = 0; i < 195; i++) times.Add(16);
        // Added out of order, so the percentile is right only if the times are sorted.
        foreach (var slow in new[] { 30, 20, 26, 24, 22 }) times.Add(slow);

        Assert.Equal(200, times.Count);
        Assert.Equal(30, times.Worst);
        Assert.Equal(24, times.Percentile(0.99)); // the 198th of 200 in order: 195 at 16, then 20, 22, 24
        Assert.Equal(16, times.Percentile(0.5));
        Assert.Equal("frames: 200 after the first second, worst 30.0 ms, p99 24.0 ms", times.ToString());
    }

    [Theory]
    [InlineData(null, null, true, null, true)]          // a graphics device: multisampling is cheap
    [InlineData(null, null, false, null, false)]        // no device: Mesa draws in software
    [InlineData("1", null, true, null, false)]
    [InlineData("0", null, true, null, true)]
    [InlineData(null, "llvmpipe", true, null, false)]
    [InlineData(null, null, false, 1, true)]            // the setting wins either way
    [InlineData(null, null, true, 0, false)]
    public void Multisampling_is_off_on_a_software_renderer_unless_the_setting_says_otherwise(
        string? alwaysSoftware, string? driver, bool hasDevice, int? setting, bool expected)
    {
        var prefs = new MemoryPreferences();
        // A null row leaves the key unset, which is a different case from storing 0: unset lets
        // the renderer decide, 0 forces multisampling off.
        if (setting is { } value) prefs.SetInt(Multisampling.Key, value);
        var env = new Dictionary<string, string?> { ["LIBGL_ALWAYS_SOFTWARE"] = alwaysSoftware, ["GALLIUM_DRIVER"] = driver };

        var wanted = Multisampling.Wanted(prefs, name => env.GetValueOrDefault(name), dir => dir == "/dev/dri" && hasDevice);

        Assert.Equal(expected, wanted);
    }
}
