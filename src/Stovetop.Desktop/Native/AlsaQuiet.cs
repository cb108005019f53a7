using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Stovetop.Desktop.Native;

/// <summary>
/// On a machine without a sound card, ALSA prints a page of configuration errors to standard error while
/// raylib looks for a device. We report "no audio device" ourselves in one line, so ALSA's own error
/// printer is replaced by one that says nothing. Harmless where ALSA is absent (Windows, macOS).
/// </summary>
internal static unsafe class AlsaQuiet
{
    public static void Install()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var lib)) return;
        if (!NativeLibrary.TryGetExport(lib, "snd_lib_error_set_handler", out var setHandler)) return;
        var install = (delegate* unmanaged[Cdecl]<nint, int>)setHandler;
        install((nint)(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>)&Ignore);
    }

    // ALSA's handler is (file, line, function, err, fmt, ...); the arguments are read by nobody here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int err, nint format) { }
}
