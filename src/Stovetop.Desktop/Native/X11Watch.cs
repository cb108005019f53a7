using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Stovetop.Desktop.Native;

/// <summary>
/// Xlib's own answer to trouble is to print a line and end the process: an X error (our window destroyed
/// under us, as <c>xdotool windowclose</c> does) or the display connection lost (the X server gone, the
/// client killed, the session logged out) never reached the game, so nothing was saved. These handlers
/// hand both to the program instead: an error asks for an orderly stop, a lost display saves and leaves.
/// Harmless where Xlib is not loaded.
/// </summary>
internal static unsafe class X11Watch
{
    // Xlib calls back into plain static functions, so what they report to has to be reachable from one.
    private static Action<string>? s_error;
    private static Action<string>? s_lost;

    /// <summary>
    /// Whether a window can be opened at all: raylib does not survive a display it cannot reach, so the
    /// program asks first and says why not.
    /// </summary>
    public static bool CanOpenDisplay(out string problem)
    {
        problem = "";
        if (!OperatingSystem.IsLinux()) return true;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            problem = "there is no display to open the window on (DISPLAY is not set); start it from a desktop session, or pass --headless";
            return false;
        }
        if (!NativeLibrary.TryLoad("libX11.so.6", out var lib)
            || !NativeLibrary.TryGetExport(lib, "XOpenDisplay", out var open)
            || !NativeLibrary.TryGetExport(lib, "XCloseDisplay", out var close))
        {
            problem = "the X11 library (libX11.so.6) is missing, so no window can be opened; install it, or pass --headless";
            return false;
        }
        var display = ((delegate* unmanaged[Cdecl]<nint, nint>)open)(0);
        if (display == 0)
        {
            problem = $"the display '{name}' cannot be reached; start it from a desktop session, or pass --headless";
            return false;
        }
        ((delegate* unmanaged[Cdecl]<nint, int>)close)(display);
        return true;
    }

    public static void Install(Action<string> onError, Action<string> onDisplayLost)
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var lib)) return;
        if (!NativeLibrary.TryGetExport(lib, "XSetErrorHandler", out var setError)
            || !NativeLibrary.TryGetExport(lib, "XSetIOErrorHandler", out var setIoError)) return;
        s_error = onError;
        s_lost = onDisplayLost;
        ((delegate* unmanaged[Cdecl]<nint, nint>)setError)((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&OnError);
        ((delegate* unmanaged[Cdecl]<nint, nint>)setIoError)((nint)(delegate* unmanaged[Cdecl]<nint, int>)&OnDisplayLost);
    }

    // XErrorEvent: type, display, resource id, serial, then the error, request and minor codes (bytes).
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, nint errorEvent)
    {
        try
        {
            var codes = (byte*)errorEvent + 2 * sizeof(nint) + 2 * sizeof(nuint);
            s_error?.Invoke($"X error {codes[0]} on request {codes[1]}.{codes[2]}");
        }
        catch (Exception)
        {
            // Nothing may unwind into Xlib; the stop it asked for is all that matters here.
        }
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnDisplayLost(nint display)
    {
        try
        {
            s_lost?.Invoke("the connection to the display was lost");
        }
        catch (Exception)
        {
            // As above: leave below whatever happened.
        }
        // Xlib ends the process if this returns; end it ourselves, after the save, with our own status.
        Environment.Exit(0);
        return 0;
    }
}
