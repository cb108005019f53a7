using System.Diagnostics;
using Raylib_cs;
using Stovetop.Desktop.Rendering;
using Stovetop.Desktop.Window;
using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;

namespace Stovetop.Desktop.Hosting;

/// <summary>
/// The window's frame: read the keys and the pointer once, step the engine by the clamped frame time,
/// run the program's per-frame work, draw, then take any screenshot before the frame is shown.
/// </summary>
internal sealed class WindowLoop(
    GameHost host,
    DesktopWindow window,
    IFrameDrawer drawer,
    FrameHooks hooks,
    DesktopAppServicesBase app,
    PauseHook pause,
    string dataDirectory,
    ILog log,
    int? frames,
    string? screenshot,
    Func<bool> stopRequested)
{
    private readonly RaylibScreenCaptureFiles _raylibCaptures = new(dataDirectory);

    private bool _pausedByWindow;

    public int FramesRun { get; private set; }

    /// <summary>How long each frame took, from the first frame's start.</summary>
    public FrameTimes Times { get; } = new();

    /// <summary>False when the last frame's screenshot was asked for and could not be saved.</summary>
    public bool ScreenshotSaved { get; private set; } = true;

    public void Run()
    {
        using var allocations = AllocationTrace.On ? new AllocationTrace() : null;
        try
        {
            RunFrames();
        }
        finally
        {
            if (allocations != null) log.Info(allocations.Report());
        }
    }

    private void RunFrames()
    {
        var frameStart = Stopwatch.GetTimestamp();
        FrameTrace.FrameStart();
        while (!Raylib.WindowShouldClose() && !app.IsQuitRequested && !stopRequested())
        {
            if (FramesRun > 0)
            {
                var now = Stopwatch.GetTimestamp();
                var milliseconds = Stopwatch.GetElapsedTime(frameStart, now).TotalMilliseconds;
                Times.Add(milliseconds);
                if (Times.Count > 0) FrameTrace.Shown(log, FramesRun, milliseconds);
                frameStart = now;
            }
            var dt = FrameStep.Clamp(Raylib.GetFrameTime());

            var capture = ReadKeys();
            window.Track();
            TrackBackground(Raylib.IsWindowMinimized());
            app.ReportFocus(Raylib.IsWindowFocused());
            var layout = window.Layout;
            hooks.ReadInput?.Invoke(layout);

            host.Step(dt);
            hooks.AfterStep?.Invoke(dt);
            FrameTrace.Stepped();
            if (FramesRun == 0) Launch.Mark("stepped");
            FramesRun++;
            AllocationTrace.Frame = FramesRun;
            var last = frames != null && FramesRun >= frames;

            Raylib.BeginDrawing();
            drawer.Draw(layout);
            FrameTrace.Drawn();
            if (capture)
            {
                Screenshot.Save(Screenshot.NextInDataDirectory(dataDirectory, DateTime.Now), log);
                _raylibCaptures.Expect();
            }
            if (last && screenshot != null) ScreenshotSaved = Screenshot.Save(screenshot, log);
            if (FramesRun == 1) Launch.Mark("drawn");
            Raylib.EndDrawing();
            _raylibCaptures.AfterFrame();
            if (FramesRun == 1) log.Info($"first frame shown {Launch.Elapsed.TotalSeconds:0.000} s after launch ({Launch.Timeline()}); {Launch.Collections()}");

            if (last) break;
        }
    }

    /// <summary>
    /// Takes the keys from raylib's queue of presses rather than from the key states: a tap shorter than a
    /// frame is down and up again before the frame looks, and only the queue still has it. True when a
    /// screenshot was asked for.
    /// </summary>
    private bool ReadKeys()
    {
        var capture = false;
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            switch (key)
            {
                case KeyboardKey.F11: window.ToggleFullscreen(); break;
                case KeyboardKey.Escape: pause.Request(); break;
                case KeyboardKey.F12: capture = true; break;
            }
        }
        return capture;
    }

    /// <summary>
    /// Minimised is the desktop's "in the background": the game clock stands still. Only a pause this loop
    /// made is lifted on restore, so a pause set by the game itself (a full-screen ad) is left alone.
    /// </summary>
    private void TrackBackground(bool minimised)
    {
        if (minimised && !_pausedByWindow && !host.Time.Paused)
        {
            host.Time.Paused = true;
            _pausedByWindow = true;
        }
        else if (!minimised && _pausedByWindow)
        {
            host.Time.Paused = false;
            _pausedByWindow = false;
        }
    }
}
