using System.Diagnostics;

namespace Stovetop.Desktop.Hosting;

/// <summary>How long ago the process started, for the start-up figures in the log.</summary>
internal static class Launch
{
    public static TimeSpan Elapsed
    {
        get
        {
            using var self = Process.GetCurrentProcess();
            return DateTime.Now - self.StartTime;
        }
    }
}
