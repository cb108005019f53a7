using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Stovetop.Desktop.Hosting;

/// <summary>
/// How long ago the process started, for the start-up figures in the log, and the marks start-up leaves on
/// its way to the first frame. The start is the kernel's own record of when the process was made (to its
/// clock tick, so a figure is at most one tick late, never early); reading it once and counting on from
/// there keeps every later figure cheap.
/// </summary>
internal static partial class Launch
{
    private static readonly (long Timestamp, double Seconds) Reference = Read();
    private static readonly List<(string Name, double Seconds)> Marks = new();

    public static TimeSpan Elapsed => TimeSpan.FromSeconds(Reference.Seconds + Stopwatch.GetElapsedTime(Reference.Timestamp).TotalSeconds);

    /// <summary>Notes that start-up reached <paramref name="name"/> now.</summary>
    public static void Mark(string name)
    {
        var at = Elapsed.TotalSeconds;
        lock (Marks) Marks.Add((name, at));
    }

    /// <summary>The marks so far, in the order they were reached: "main 0.061, window 0.240".</summary>
    public static string Timeline()
    {
        var text = new StringBuilder();
        lock (Marks)
        {
            foreach (var (name, seconds) in Marks)
            {
                if (text.Length > 0) text.Append(", ");
                text.Append(name).Append(' ').Append(seconds.ToString("0.000", CultureInfo.InvariantCulture));
            }
        }
        return text.ToString();
    }

    /// <summary>The collections so far and how long they held the program up: "gen 0/1/2 collections 5/3/1, 98 ms paused".</summary>
    public static string Collections() =>
        $"gen 0/1/2 collections {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)}, {GC.GetTotalPauseDuration().TotalMilliseconds:0} ms paused";

    /// <summary>
    /// Seconds from the process's start to now, paired with the stopwatch reading of now. On Linux the start
    /// is field 22 of /proc/self/stat, in clock ticks on the boot-time clock; elsewhere the runtime's own
    /// figure.
    /// </summary>
    private static (long, double) Read()
    {
        var now = Stopwatch.GetTimestamp();
        if (OperatingSystem.IsLinux() && SinceStartOnLinux() is { } seconds) return (now, seconds);
        using var self = Process.GetCurrentProcess();
        return (now, (DateTime.Now - self.StartTime).TotalSeconds);
    }

    private static double? SinceStartOnLinux()
    {
        try
        {
            var stat = File.ReadAllText("/proc/self/stat");
            // The command name (field 2) is in parentheses and may hold spaces; count fields after its end.
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            var startTicks = long.Parse(fields[22 - 3], CultureInfo.InvariantCulture);
            var ticksPerSecond = SysConf(ClockTicks);
            if (ticksPerSecond <= 0 || ClockGetTime(BootTime, out var boot) != 0) return null;
            var sinceBoot = boot.Seconds + boot.Nanoseconds / 1e9;
            var since = sinceBoot - (double)startTicks / ticksPerSecond;
            return since is >= 0 and < 3600 ? since : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or IndexOutOfRangeException
            or ArgumentOutOfRangeException or OverflowException or DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private const int ClockTicks = 2; // _SC_CLK_TCK
    private const int BootTime = 7; // CLOCK_BOOTTIME

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "sysconf")]
    private static partial long SysConf(int name);

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);
}
