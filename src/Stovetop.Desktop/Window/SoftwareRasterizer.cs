using System.Runtime.InteropServices;

namespace Stovetop.Desktop.Window;

/// <summary>
/// Mesa's software renderer splits every frame over one thread per core. For a window of our size that is
/// far more hand-offs than work, and on a busy machine each frame waits for the slowest of them; a few threads
/// draw the same frame sooner and steadier. Applies only when Mesa will draw in software and nobody chose a
/// number already, and must run before the window opens (Mesa reads it once, from the process environment).
/// </summary>
internal static partial class SoftwareRasterizer
{
    public const string ThreadsVariable = "LP_NUM_THREADS";
    public const int Threads = 4;

    public static void Tune()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(ThreadsVariable) != null) return;
        if (!Multisampling.SoftwareRenderer(Environment.GetEnvironmentVariable, Directory.Exists)) return;
        var threads = Math.Min(Threads, Environment.ProcessorCount).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // .NET keeps its own copy of the environment; the native library reads the C library's.
        SetEnv(ThreadsVariable, threads, 0);
        Environment.SetEnvironmentVariable(ThreadsVariable, threads);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
