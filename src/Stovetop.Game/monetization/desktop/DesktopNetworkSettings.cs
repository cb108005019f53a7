/*
 * Picks a launch command by operating system and starts it as a separate process, without waiting
 * for it to end. Windows and macOS have one fixed command; elsewhere the candidates are tried in
 * order through a finder function, which is either passed to the constructor or the default walk
 * over PATH. Nothing is returned, so failure shows only as an exception.
 */
using System.Diagnostics;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Monetization.Desktop;

/// <summary>
/// Opens the desktop's network settings: the first settings program found on the PATH (GNOME,
/// NetworkManager, KDE), the Settings app on Windows, System Settings on macOS. Throws when there
/// is none, and the caller falls back to its toast.
/// </summary>
public sealed class DesktopNetworkSettings : INetworkSettings
{
    /// <summary>
    /// Order is preference: with the last two installed, nm-connection-editor starts and
    /// systemsettings is not looked up.
    /// </summary>
    private static readonly (string Program, string[] Args)[] LinuxCandidates =
    [
        ("gnome-control-center", ["wifi"]),
        ("nm-connection-editor", []),
        ("systemsettings", ["kcm_networkmanagement"]),
    ];

    private readonly Func<string, string?> _findOnPath;

    public DesktopNetworkSettings() : this(FindOnPath) { }

    public DesktopNetworkSettings(Func<string, string?> findOnPath) => _findOnPath = findOnPath;

    public void OpenWifiPicker()
    {
        if (OperatingSystem.IsWindows())
        {
            // A settings address is not an executable file, so the shell has to resolve it.
            Start(new ProcessStartInfo("ms-settings:network-wifi") { UseShellExecute = true });
            return;
        }
        if (OperatingSystem.IsMacOS())
        {
            Start(new ProcessStartInfo("open", ["x-apple.systempreferences:com.apple.preference.network"]));
            return;
        }
        foreach (var (program, args) in LinuxCandidates)
        {
            var path = _findOnPath(program);
            if (path == null) continue;
            Start(new ProcessStartInfo(path, args));
            return;
        }
        throw new InvalidOperationException("No network settings program was found");
    }

    private static void Start(ProcessStartInfo info)
    {
        // Disposing releases only the handle held here; the started program runs on.
        using var process = Process.Start(info) ?? throw new InvalidOperationException($"'{info.FileName}' did not start");
    }

    private static string? FindOnPath(string program)
    {
        var path = Environment.GetEnvironmentVariable("PATH");
        if (string.IsNullOrEmpty(path)) return null;
        foreach (var dir in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, program);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
