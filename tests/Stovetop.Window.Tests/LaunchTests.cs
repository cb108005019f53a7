/*
 * Checks the launch clock against the process start time, and the timeline text built from the
 * marks. Launch is static, so the timeline may also hold marks set elsewhere in the process; the
 * test therefore finds its own two by name and not by position.
 */
using System.Diagnostics;
using System.Globalization;
using Stovetop.Desktop.Hosting;

namespace Stovetop.Window.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void The_time_since_launch_counts_from_the_process_start_the_runtime_reports()
    {
        var ours = Launch.Elapsed;
        using var self = Process.GetCurrentProcess();
        // Read just after Launch.Elapsed, so it may come out slightly larger; the comparison below
        // ignores the sign.
        var runtime = DateTime.Now - self.StartTime;
        // Both come from the kernel's clock-tick record of the start; only rounding and the moments read differ.
        Assert.InRange((ours - runtime).Duration().TotalSeconds, 0, 0.25);

        var before = Launch.Elapsed;
        Thread.Sleep(50);
        Assert.True(Launch.Elapsed - before >= TimeSpan.FromMilliseconds(50));
    }

    [Fact]
    public void The_timeline_lists_each_mark_with_its_time_in_the_order_reached()
    {
        Launch.Mark("test first");
        Launch.Mark("test second");
        var marks = Launch.Timeline().Split(", ");
        var first = Array.FindIndex(marks, m => m.StartsWith("test first ", StringComparison.Ordinal));
        var second = Array.FindIndex(marks, m => m.StartsWith("test second ", StringComparison.Ordinal));
        Assert.True(first >= 0 && second > first, Launch.Timeline());
        // Mark names contain spaces themselves, so the time is whatever follows the last space of
        // the entry.
        double At(int i) => double.Parse(marks[i][(marks[i].LastIndexOf(' ') + 1)..], CultureInfo.InvariantCulture);
        Assert.True(At(first) > 0 && At(second) >= At(first), Launch.Timeline());
    }
}
