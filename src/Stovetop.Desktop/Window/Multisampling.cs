using Stovetop.Engine.Platform;

namespace Stovetop.Desktop.Window;

/// <summary>
/// Whether the window asks for 4× multisampling. On a GPU it is nearly free and smooths the edges of flat
/// shapes; on a software renderer (Mesa's llvmpipe, a machine without a graphics device) it costs several
/// milliseconds of every frame, more than everything else drawn, so there it is off. The preference
/// "desktop.msaa" (1 on, 0 off) overrides the guess either way.
/// </summary>
internal static class Multisampling
{
    public const string Key = "desktop.msaa";

    public static bool Wanted(IPreferences? prefs, Func<string, string?> environment, Func<string, bool> directoryExists)
    {
        if (prefs != null && prefs.HasKey(Key)) return prefs.GetInt(Key) != 0;
        return !SoftwareRenderer(environment, directoryExists);
    }

    /// <summary>Mesa told to draw in software, or no graphics device for it to use at all.</summary>
    public static bool SoftwareRenderer(Func<string, string?> environment, Func<string, bool> directoryExists)
    {
        if (environment("LIBGL_ALWAYS_SOFTWARE") is { Length: > 0 } soft && soft != "0" && !soft.Equals("false", StringComparison.OrdinalIgnoreCase)) return true;
        if (environment("GALLIUM_DRIVER") is { } driver && (driver == "llvmpipe" || driver == "softpipe")) return true;
        return OperatingSystem.IsLinux() && !directoryExists("/dev/dri");
    }

    public static bool Wanted(IPreferences? prefs) => Wanted(prefs, Environment.GetEnvironmentVariable, Directory.Exists);
}
