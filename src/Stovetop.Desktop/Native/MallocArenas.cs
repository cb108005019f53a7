using System.Runtime.InteropServices;

namespace Stovetop.Desktop.Native;

/// <summary>
/// Keeps the C library's heap to what the program uses. It gives every thread that allocates its own heap
/// arena and keeps each arena's memory once touched; pictures are drawn on worker threads, so each of them
/// would hold a heap of its own: two arenas serve the few native allocations the game makes. And it raises
/// its threshold for serving a block from the heap instead of from the system each time a large block is
/// freed, so that after the first few picture uploads the GL driver's texture storage and the mipmap chains
/// came from the heap, which grew in steps as they were freed and made anew and never gave the memory back.
/// With a fixed threshold every block over it is its own mapping, returned whole when freed, and a heap
/// whose top is free is trimmed back.
/// </summary>
internal static partial class MallocArenas
{
    // Parameters of mallopt in glibc's malloc.h.
    private const int TrimThreshold = -1; // M_TRIM_THRESHOLD
    private const int MmapThreshold = -3; // M_MMAP_THRESHOLD
    private const int ArenaMax = -8; // M_ARENA_MAX

    private const int Arenas = 2;

    /// <summary>Blocks this large or larger are mapped on their own (glibc's initial threshold is 128 KiB).</summary>
    private const int OwnMappingBytes = 64 << 10;

    /// <summary>Free memory at the heap's top beyond this goes back to the system.</summary>
    private const int TrimBytes = 64 << 10;

    public static void Limit()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            MallOpt(ArenaMax, Arenas);
            MallOpt(MmapThreshold, OwnMappingBytes);
            MallOpt(TrimThreshold, TrimBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc (musl has no arenas to limit): nothing to do.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);
}
