using System.Diagnostics;

namespace Stovetop.Engine.Platform;

/// <summary>
/// Hands a checked web address to the desktop's opener. The address always travels as one
/// argument of its own (never through a shell), so nothing in it can be read as a command.
/// </summary>
public static class SystemUrlOpener
{
    public static void Open(Uri url)
    {
        ArgumentNullException.ThrowIfNull(url);
        ProcessStartInfo start;
        if (OperatingSystem.IsWindows())
        {
            // Windows has no opener program; the shell's URL association is its opener. The address is
            // the whole "file" name, and only http/https addresses reach here.
            start = new ProcessStartInfo(url.AbsoluteUri) { UseShellExecute = true };
        }
        else
        {
            start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(url.AbsoluteUri);
        }
        using var process = Process.Start(start);
    }
}
