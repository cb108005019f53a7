using System.Runtime.InteropServices;

namespace Stovetop.Engine.Platform;

/// <summary>
/// Reads the small files the game keeps in its data directory without trusting what is there: a FIFO,
/// a device or a directory under the file's name is refused at once instead of blocking the start-up
/// or reading for ever, and a file past its size cap is refused instead of filling memory.
/// </summary>
public static class PlainFile
{
    private const int AtCurrentDirectory = -100;
    private const uint TypeMask = 0xF000;
    private const uint RegularType = 0x8000;
    private const uint StatxType = 0x1;

    /// <summary>What stands under <paramref name="path"/>: nothing, a regular file, or something else.</summary>
    public static PlainFileKind KindOf(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (Directory.Exists(path)) return PlainFileKind.Other;
        if (!File.Exists(path)) return PlainFileKind.Missing;
        if (!OperatingSystem.IsLinux()) return PlainFileKind.Regular;
        return UnixMode(path) is { } mode && (mode & TypeMask) != RegularType ? PlainFileKind.Other : PlainFileKind.Regular;
    }

    /// <summary>The whole file, or an <see cref="IOException"/> saying why it cannot be read.</summary>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="IOException">Not a regular file, larger than <paramref name="maxBytes"/>, or unreadable.</exception>
    public static byte[] ReadAll(string path, long maxBytes)
    {
        switch (KindOf(path))
        {
            case PlainFileKind.Missing: throw new FileNotFoundException($"{path} does not exist", path);
            case PlainFileKind.Other: throw new IOException($"{path} is not a regular file");
        }
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (stream.Length > maxBytes) throw new IOException($"{path} is {stream.Length} bytes, more than the {maxBytes} allowed");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The whole file as UTF-8 text (a byte-order mark dropped, damaged bytes as U+FFFD), as <see cref="ReadAll"/> reads it.</summary>
    public static string ReadAllText(string path, long maxBytes = DefaultMaxBytes)
    {
        var bytes = ReadAll(path, maxBytes);
        var text = System.Text.Encoding.UTF8.GetString(bytes);
        return text.Length > 0 && text[0] == '\uFEFF' ? text[1..] : text;
    }

    /// <summary>The cap for the small settings files of the data directory.</summary>
    public const long DefaultMaxBytes = 1024 * 1024;

    /// <summary>
    /// Moves a damaged file (or whatever stands under its name) to <c>NAME.corrupt-YYYYMMDD-HHMMSS</c> beside
    /// it, numbered when that is taken, so it is kept for a look and out of the way of the next write.
    /// </summary>
    /// <returns>Where it went.</returns>
    /// <exception cref="IOException">It could not be moved.</exception>
    public static string SetAside(string path, TimeProvider clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        var stamp = clock.GetLocalNow().ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var aside = $"{path}.corrupt-{stamp}";
        for (var n = 2; File.Exists(aside) || Directory.Exists(aside); n++) aside = $"{path}.corrupt-{stamp}-{n}";
        if (Directory.Exists(path)) Directory.Move(path, aside);
        else File.Move(path, aside);
        return aside;
    }

    /// <summary>The file's type and permission bits, or null when the system cannot tell.</summary>
    private static uint? UnixMode(string path)
    {
        // statx has the same layout on every Linux architecture, unlike stat; stx_mode is at byte 28.
        var buffer = new byte[256];
        try
        {
            if (Statx(AtCurrentDirectory, path, 0, StatxType, buffer) != 0) return null;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
        return BitConverter.ToUInt16(buffer, 28);
    }

    [DllImport("libc", EntryPoint = "statx", CharSet = CharSet.Ansi)]
    private static extern int Statx(int dirfd, string path, int flags, uint mask, [Out] byte[] buffer);
}
