using System.Runtime.InteropServices;

namespace Stovetop.Desktop.Native;

/// <summary>
/// The C library gives every thread that allocates its own heap arena, and keeps each arena's memory once
/// touched. Pictures are drawn on worker threads, so each of them would hold a heap of its own; two arenas
/// serve the few native allocations the game makes and keep the program's memory to what it uses.
/// </summary>
internal static partial class MallocArenas
{
    private const int ArenaMax = -8; // M_ARENA_MAX in glibc's malloc.h
    private const int Arenas = 2;

    public static void Limit()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            MallOpt(ArenaMax, Arenas);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc (musl has no arenas to limit): nothing to do.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);
}
