using System.Numerics;
using Raylib_cs;

namespace Stovetop.Desktop.Window;

/// <summary>
/// The raylib window: resizable, HiDPI aware, portrait by default (85% of the monitor's height at 9:16,
/// or the size remembered from last time), F11 toggling a borderless fullscreen. It opens hidden and
/// shows on <see cref="Show"/>.
/// </summary>
internal sealed class DesktopWindow : IDisposable
{
    private readonly WindowPlacement _placement;
    private Vector2 _windowedSize;
    private bool _closed;

    public DesktopWindow(WindowPlacement placement, string title)
    {
        _placement = placement;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        SoftwareRasterizer.Tune();
        Raylib.SetConfigFlags(Flags(Multisampling.Wanted(placement.Prefs)) | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(OpeningWidth, OpeningHeight, title);
        Hosting.Launch.Mark("InitWindow");
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("the window could not be opened (is there a display?)");
        // Esc belongs to the game (pause), not to raylib's "close the window".
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(270, 480);

        var monitor = Raylib.GetCurrentMonitor();
        var monitorSize = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = ViewLayout.DefaultWindowSize(monitorSize, placement.Remembered);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        AwaitSize(size);
        var monitorPos = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)(monitorPos.X + (monitorSize.X - size.X) / 2), (int)(monitorPos.Y + (monitorSize.Y - size.Y) / 2));
        var refresh = Raylib.GetMonitorRefreshRate(monitor);
        Raylib.SetTargetFPS(refresh is >= 30 and <= 360 ? refresh : 60);
        _windowedSize = size;
    }

    /// <summary>
    /// Puts the window on the screen. It opens hidden, already at its size, so the program can finish its
    /// checks (and give up without a window flashing by) and no one sees it at the wrong size.
    /// </summary>
    public void Show() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    /// <summary>The size the window is made with, before it knows its monitor; it is resized while still hidden.</summary>
    private const int OpeningWidth = 450, OpeningHeight = 800;

    /// <summary>Longest wait for the window system to apply a new size.</summary>
    private static readonly TimeSpan SizeWait = TimeSpan.FromMilliseconds(250);

    /// <summary>
    /// Takes in the window system's answer to a resize before anything is drawn. Raylib sets up its drawing
    /// area only when that answer is read, which otherwise happens at the end of the first frame, and the GL
    /// driver sizes its back buffer anew only after a swap: without both, the first frame would be drawn at
    /// the opening size into a corner of the real window. The swap shows nothing, the window being hidden.
    /// </summary>
    private static void AwaitSize(Vector2 size)
    {
        if ((int)size.X == OpeningWidth && (int)size.Y == OpeningHeight) return;
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        do
        {
            Raylib.PollInputEvents();
            if (Raylib.IsWindowResized())
            {
                Raylib.SwapScreenBuffer();
                return;
            }
            Thread.Sleep(1);
        }
        while (System.Diagnostics.Stopwatch.GetElapsedTime(start) < SizeWait);
    }

    /// <summary>How the game's window is made (the drawing benchmark opens its window the same way).</summary>
    public static ConfigFlags Flags(bool multisampled) =>
        ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | (multisampled ? ConfigFlags.Msaa4xHint : 0);

    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Size in logical pixels (what layout and input use).</summary>
    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public ViewLayout Layout => ViewLayout.Fit(Size, Raylib.GetWindowScaleDPI().Y);

    public void ToggleFullscreen()
    {
        if (!IsFullscreen) _windowedSize = Size;
        Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Once a frame: keep track of the size to remember.</summary>
    public void Track()
    {
        if (!IsFullscreen && !Raylib.IsWindowMinimized()) _windowedSize = Size;
    }

    private bool _lost;

    /// <summary>
    /// The window was destroyed under the game (the window system said so). The software GL driver reads
    /// a destroyed window's size as garbage and sizes its buffers by it, and tearing its context down then
    /// frees those buffers and aborts the process before it exits: a lost window is left to the exit.
    /// </summary>
    public void Lost() => _lost = true;

    public void Dispose()
    {
        if (_closed) return;
        _closed = true;
        _placement.Remember(_windowedSize);
        if (!_lost) Raylib.CloseWindow();
    }
}
