using System.Runtime.InteropServices;

namespace Stovetop.Desktop.Native;

/// <summary>
/// The left button's presses and releases as the X server saw them, every one, in order. raylib keeps
/// only the button's state at each poll, so a click whose press and release arrive in one poll (a
/// touchpad tap, a fast player, <c>xdotool click</c>) leaves no trace there. This listens on a second
/// connection to the display for XInput 2 raw button events on the root window, which any number of
/// clients may select and which no grab holds back. Without X, XInput 2 or a display it stays silent
/// and the mouse feed goes by raylib's state alone.
/// </summary>
internal sealed unsafe class RawButtons : IDisposable
{
    private const int GenericEvent = 35;
    private const int XIAllMasterDevices = 1;
    private const int XIRawButtonPress = 15;
    private const int XIRawButtonRelease = 16;
    private const int LeftButton = 1;

    private readonly X11 _x;
    private nint _display;
    private readonly int _opcode;

    private RawButtons(X11 x, nint display, int opcode)
    {
        _x = x;
        _display = display;
        _opcode = opcode;
    }

    /// <summary>The listener, or null where raw button events cannot be had.</summary>
    public static RawButtons? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || X11.TryLoad() is not { } x) return null;
        var display = x.OpenDisplay(0);
        if (display == 0) return null;
        int opcode, firstEvent, firstError, major = 2, minor = 0;
        var name = Marshal.StringToHGlobalAnsi("XInputExtension");
        try
        {
            if (x.QueryExtension(display, name, &opcode, &firstEvent, &firstError) == 0 || x.XIQueryVersion(display, &major, &minor) != 0)
            {
                x.CloseDisplay(display);
                return null;
            }
        }
        finally
        {
            Marshal.FreeHGlobal(name);
        }
        var bits = stackalloc byte[4];
        bits[XIRawButtonPress >> 3] |= 1 << (XIRawButtonPress & 7);
        bits[XIRawButtonRelease >> 3] |= 1 << (XIRawButtonRelease & 7);
        var mask = new XIEventMask { DeviceId = XIAllMasterDevices, MaskLength = 4, Mask = bits };
        x.XISelectEvents(display, x.DefaultRootWindow(display), &mask, 1);
        x.Flush(display);
        return new RawButtons(x, display, opcode);
    }

    /// <summary>Adds the left button's transitions since the last call (true for a press) to <paramref name="into"/>.</summary>
    public void Drain(List<bool> into)
    {
        if (_display == 0) return;
        var ev = stackalloc byte[192]; // XEvent is 24 longs
        while (_x.Pending(_display) > 0)
        {
            _x.NextEvent(_display, ev);
            var cookie = (XGenericEventCookie*)ev;
            var header = cookie->Header;
            if (header.Type != GenericEvent || header.Extension != _opcode) continue;
            if (header.EvType is not (XIRawButtonPress or XIRawButtonRelease)) continue;
            if (_x.GetEventData(_display, cookie) == 0) continue;
            var raw = (XIRawEvent*)cookie->Data;
            if (raw->Detail == LeftButton) into.Add(header.EvType == XIRawButtonPress);
            _x.FreeEventData(_display, cookie);
        }
    }

    public void Dispose()
    {
        if (_display == 0) return;
        _x.CloseDisplay(_display);
        _display = 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    /// <summary>What every XInput 2 event and its cookie begin with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericHeader
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EvType;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventCookie
    {
        public XGenericHeader Header;
        public uint Cookie;
        public void* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIRawEvent
    {
        public XGenericHeader Header;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }

    /// <summary>The few Xlib and XInput calls used, looked up at run time so a machine without X still starts.</summary>
    private sealed class X11
    {
        public delegate* unmanaged[Cdecl]<nint, nint> OpenDisplay;
        public delegate* unmanaged[Cdecl]<nint, int> CloseDisplay;
        public delegate* unmanaged[Cdecl]<nint, nint, int*, int*, int*, int> QueryExtension;
        public delegate* unmanaged[Cdecl]<nint, nint> DefaultRootWindow;
        public delegate* unmanaged[Cdecl]<nint, int> Flush;
        public delegate* unmanaged[Cdecl]<nint, int> Pending;
        public delegate* unmanaged[Cdecl]<nint, byte*, int> NextEvent;
        public delegate* unmanaged[Cdecl]<nint, XGenericEventCookie*, int> GetEventData;
        public delegate* unmanaged[Cdecl]<nint, XGenericEventCookie*, void> FreeEventData;
        public delegate* unmanaged[Cdecl]<nint, int*, int*, int> XIQueryVersion;
        public delegate* unmanaged[Cdecl]<nint, nint, XIEventMask*, int, int> XISelectEvents;

        public static X11? TryLoad()
        {
            if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryLoad("libXi.so.6", out var xi)) return null;
            try
            {
                return new X11
                {
                    OpenDisplay = (delegate* unmanaged[Cdecl]<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"),
                    CloseDisplay = (delegate* unmanaged[Cdecl]<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay"),
                    QueryExtension = (delegate* unmanaged[Cdecl]<nint, nint, int*, int*, int*, int>)NativeLibrary.GetExport(x11, "XQueryExtension"),
                    DefaultRootWindow = (delegate* unmanaged[Cdecl]<nint, nint>)NativeLibrary.GetExport(x11, "XDefaultRootWindow"),
                    Flush = (delegate* unmanaged[Cdecl]<nint, int>)NativeLibrary.GetExport(x11, "XFlush"),
                    Pending = (delegate* unmanaged[Cdecl]<nint, int>)NativeLibrary.GetExport(x11, "XPending"),
                    NextEvent = (delegate* unmanaged[Cdecl]<nint, byte*, int>)NativeLibrary.GetExport(x11, "XNextEvent"),
                    GetEventData = (delegate* unmanaged[Cdecl]<nint, XGenericEventCookie*, int>)NativeLibrary.GetExport(x11, "XGetEventData"),
                    FreeEventData = (delegate* unmanaged[Cdecl]<nint, XGenericEventCookie*, void>)NativeLibrary.GetExport(x11, "XFreeEventData"),
                    XIQueryVersion = (delegate* unmanaged[Cdecl]<nint, int*, int*, int>)NativeLibrary.GetExport(xi, "XIQueryVersion"),
                    XISelectEvents = (delegate* unmanaged[Cdecl]<nint, nint, XIEventMask*, int, int>)NativeLibrary.GetExport(xi, "XISelectEvents"),
                };
            }
            catch (EntryPointNotFoundException)
            {
                return null;
            }
        }
    }
}
