using Stovetop.Desktop.Audio;
using Stovetop.Desktop.CommandLine;
using Stovetop.Desktop.Haptics;
using Stovetop.Desktop.Input;
using Stovetop.Desktop.Native;
using Stovetop.Desktop.Rendering;
using Stovetop.Desktop.Window;
using Stovetop.Engine.Audio;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Haptics;
using Stovetop.Engine.Input;
using Stovetop.Engine.Platform;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Resources;
using Stovetop.Game.Autoplay;
using Stovetop.Game.Core;
using Stovetop.Game.Monetization.Desktop;

namespace Stovetop.Desktop.Hosting;

/// <summary>
/// One run of the program: finds the data directory and the content, makes the host and its services,
/// runs the window or the headless loop, and saves the preferences on the way out whatever happened.
/// </summary>
internal static class DesktopSession
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;

    /// <summary>Seconds the window stays after a walkthrough is done, so its last frames are seen.</summary>
    private const double WalkthroughLinger = 1.0;

    public static int Run(LaunchOptions options)
    {
        Native.MallocArenas.Limit();
        // Loading the picture libraries takes longer than anything else at start; do it while the rest starts.
        if (!options.Validate) _ = Task.Run(SvgPicture.WarmUp);
        string dataDir;
        try
        {
            dataDir = DataDirectory.Resolve(options.DataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            Console.Error.WriteLine($"stovetop: cannot use the data directory: {e.Message}");
            return ExitFailed;
        }

        using var log = new Log(dataDir);
        Launch.Mark("log");
        ContentRoot content;
        try
        {
            // An author's edits land in the checkout, not in the build's copy beside the program.
            content = ContentRoot.Locate(options.Watch ? ContentRoot.FindSourceTree(AppContext.BaseDirectory) : null);
        }
        catch (DirectoryNotFoundException e)
        {
            log.Error(e.Message);
            return ExitFailed;
        }
        Launch.Mark("content");
        if (options.Validate) return ContentSession.Validate(content, log);
        var windowed = !options.Headless && !options.AutoplayAll;
        // The glyph atlases need only the font files: they are made on workers while the rest starts.
        var fontAtlases = windowed ? FontSet.Prepare(content) : null;
        // In the window the level asked for is checked from the files read while the window opens (hidden
        // until the answer is in), so a level that is not built yet never shows one.
        if (!windowed && options.Level is { } asked && AutoplayRun.NotBuiltYet(content, log, asked) is { } notBuilt)
        {
            log.Error(notBuilt);
            return ExitFailed;
        }
        if (!options.Headless && !X11Watch.CanOpenDisplay(out var noDisplay))
        {
            log.Error(noDisplay);
            return ExitFailed;
        }
        // A copy started by --autoplay-all to play one level works under the lock its parent holds.
        if (options.AutoplayAll && SideBySide.AssignedRuns() != null) return AutoplayRun.All(content, dataDir, log, options);
        if (!InstanceLock.TryTake(dataDir, out var instance, out var locked))
        {
            log.Error(locked);
            return ExitFailed;
        }
        using var held = instance;
        Launch.Mark("lock");
        if (locked.Length > 0) log.Warn(locked);
        // The walkthrough runs write the session's analytics into the data directory: one program at a time.
        if (options.AutoplayAll) return AutoplayRun.All(content, dataDir, log, options);
        // Resolved before the window moves the working directory into the data directory.
        var screenshot = options.Screenshot == null ? null : Path.GetFullPath(options.Screenshot);

        using var stop = new StopSignal();
        var prefs = new JsonPreferences(dataDir, log);
        using var images = new ImageCache(content, log);
        var sprites = new SpriteLibrary(images);
        var resources = ContentSession.CreateResources(content, sprites, log);
        // The first scene's files are read on a worker while the window opens; the resources are the
        // worker's alone until it is done.
        var firstContent = Task.Run(() => FirstContent.Read(resources, options));
        DesktopWindow? opened;
        try
        {
            opened = windowed ? OpenWindow(prefs, dataDir) : null;
        }
        catch (InvalidOperationException e)
        {
            firstContent.Wait();
            log.Error($"the game stopped on an error: {e.Message}");
            return ExitFailed;
        }
        using var window = opened;
        // The glyph atlases go up to the GPU while the worker may still be reading.
        using var fonts = window != null ? new FontSet(fontAtlases!.GetAwaiter().GetResult(), log) : null;
        Launch.Mark("fonts");
        if (firstContent.GetAwaiter().GetResult() is { } notYet)
        {
            log.Error(notYet);
            return ExitFailed;
        }
        Launch.Mark("content read");
        // Shown once it is sure to be used, well before the first frame, so that it has the focus by then.
        window?.Show();

        var host = new GameHost(log);
        // In the window a level's first collection would be a hitch; it is taken while the level loads.
        host.Scenes.CollectAfterLoad = !options.Headless;
        if (options.Seed is { } seed) host.Random = new GameRandom(seed);
        host.Prefs = prefs;
        var app = new AppServices(log);
        var saves = new SaveWatch(prefs, app.Toasts);
        saves.AtStart();
        var pause = new PauseHook(log);
        host.Services.Set(content);
        host.Services.Set(images);
        host.Services.Set(sprites);
        host.Services.Set(resources);
        host.Services.Set<IAppServices>(app);
        host.Services.Set(pause);
        if (!options.Headless) host.Services.Set<IClipboard>(new RaylibClipboard());
        // The desktop stand-ins for the ad, analytics and remote-config SDKs. Installing them starts
        // nothing: the services only begin once the splash has the player's acceptance of the policy.
        using var package = DesktopPackage.Create(dataDir, DesktopSdkSettings.Load(dataDir, line => log.Warn(line)), host, options.Headless);
        package.Install();
        package.AddDialogs(host);
        package.AttachAdOverlay(host);
        Launch.Mark("services");
        log.Info($"stovetop {app.Version}: data in {dataDir}, content in {content}, seed {host.Random.Seed}");

        var exit = ExitOk;
        try
        {
            exit = options.Headless
                ? RunHeadless(host, app, saves, options, stop)
                : RunWindow(window!, fonts!, host, app, pause, prefs, saves, images, dataDir, log, options, screenshot, stop);
        }
        catch (Exception e)
        {
            log.Error($"the game stopped on an error: {e}");
            exit = ExitFailed;
        }
        finally
        {
            // The window remembers its size in the preferences as it closes; the fonts' textures go before it.
            fonts?.Dispose();
            window?.Dispose();
            prefs.Save();
        }
        if (stop.Reason is { } reason) log.Info($"stopped by {reason}; progress saved");
        return exit;
    }

    private static int RunHeadless(GameHost host, AppServices app, SaveWatch saves, LaunchOptions options, StopSignal stop)
    {
        host.Services.Set<IHapticsBackend>(new NullHaptics());
        host.Services.Set<IAudioBackend>(new NullAudioBackend());
        var autoplay = LoadFirstScene(host, options);
        var loop = new HeadlessLoop(host, app, new FrameHooks
        {
            AfterStep = dt =>
            {
                saves.AfterFrame();
                app.Toasts.Step(dt);
            },
        }, options.Frames,
            () => stop.Requested || autoplay?.IsDone == true);
        loop.Run();
        Console.WriteLine($"headless: {loop.FramesRun} frames");
        return autoplay?.Result is { Won: false } ? ExitFailed : ExitOk;
    }

    /// <summary>Opens the game's window, still hidden, at its real size.</summary>
    private static DesktopWindow OpenWindow(JsonPreferences prefs, string dataDir)
    {
        // Raylib writes its own capture files into the working directory it starts in; keep them in ours.
        Directory.SetCurrentDirectory(dataDir);
        Launch.Mark("window asked");
        var window = new DesktopWindow(new WindowPlacement(prefs), "Stovetop");
        Launch.Mark("window");
        return window;
    }

    private static int RunWindow(DesktopWindow window, FontSet fonts, GameHost host, AppServices app, PauseHook pause,
        JsonPreferences prefs, SaveWatch saves, ImageCache images, string dataDir, ILog log, LaunchOptions options, string? screenshot,
        StopSignal stop)
    {
        // The sound device needs nothing of the window or the pad: it starts on a worker while they do.
        var audioStart = Task.Run(() => new RaylibAudioBackend(log));
        X11Watch.Install(
            error =>
            {
                // Our window destroyed or broken under us: stop at the end of this frame, saved.
                if (!stop.Requested) log.Warn($"{error}; the window is gone, stopping");
                window.Lost();
                stop.Request("the window system");
            },
            lost =>
            {
                prefs.Save();
                log.Warn($"{lost}; progress saved, stopping");
            });
        using var haptics = new GamepadHaptics(log);
        // After the pad's SDL, so it goes first (the pad's SDL_Quit ends all of SDL).
        using var screenSaver = new ScreenSaver(log);
        using var textures = new TextureCache();
        images.Evicted += textures.Evict;
        host.Services.Set<IHapticsBackend>(haptics);

        using var audio = audioStart.GetAwaiter().GetResult();
        using var masks = new MaskLayers();
        using var scratches = new ScratchTextures();
        host.Services.Set<IAudioBackend>(audio);
        Launch.Mark("audio");
        var autoplay = LoadFirstScene(host, options);
        Launch.Mark("scene");
        using var watcher = options.Watch ? ContentSession.Watch(host, host.Services.Get<ContentResources>(), images) : null;

        var sprites = new SpriteTextures(images, textures);
        var drawer = new DrawListRenderer(host, new RenderQueue(), sprites, fonts, masks, scratches, app.Toasts);
        using var rawButtons = RawButtons.TryOpen();
        if (rawButtons == null) log.Debug("no raw button events from the display; clicks shorter than a frame may be missed");
        var mouse = new MouseFeed(host.Input, rawButtons);
        var hooks = new FrameHooks
        {
            ReadInput = layout =>
            {
                host.View.SetWindowSize(layout.WindowSize.X, layout.WindowSize.Y);
                // A walkthrough plays the pointer; the mouse takes over again once it is done.
                if (autoplay == null || autoplay.IsDone) mouse.Read();
            },
            AfterStep = dt =>
            {
                saves.AfterFrame();
                app.Toasts.Step(dt);
                screenSaver.Apply(app.KeepScreenOn);
                haptics.Update(dt);
                audio.Update();
            },
        };
        // A walkthrough in the window ends the run a moment after it is done, as it does headless.
        long? doneAt = null;
        bool WalkthroughOver()
        {
            if (autoplay is not { IsDone: true }) return false;
            doneAt ??= System.Diagnostics.Stopwatch.GetTimestamp();
            return System.Diagnostics.Stopwatch.GetElapsedTime(doneAt.Value).TotalSeconds >= WalkthroughLinger;
        }
        var loop = new WindowLoop(host, window, drawer, hooks, app, pause, dataDir, log, options.Frames, screenshot,
            // With --frames the count ends the run, so a screenshot can catch the win panel after a walkthrough.
            () => stop.Requested || (options.Frames == null && WalkthroughOver()));
        loop.Run();
        log.Info($"window closed after {loop.FramesRun} frames; {loop.Times}; pictures held: {images.Count}, {images.Bytes >> 20} MiB, {images.MadeHere} made while a frame waited; {MemoryFigures()}");
        if (autoplay != null) Console.WriteLine(loop.Times.ToString());
        if (autoplay?.Result is { Won: false }) return ExitFailed;
        return loop.ScreenshotSaved ? ExitOk : ExitFailed;
    }

    /// <summary>The process's peak resident memory and what of it is the managed heap, for the closing log line.</summary>
    private static string MemoryFigures()
    {
        var gc = GC.GetGCMemoryInfo();
        var managed = $"managed heap {gc.HeapSizeBytes >> 20} MiB of {gc.TotalCommittedBytes >> 20} MiB committed, {GC.GetTotalAllocatedBytes() >> 20} MiB allocated, collections {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)}";
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    return $"peak memory {long.Parse(line[6..].Trim().Split(' ')[0]) >> 10} MiB, {managed}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
        }
        return managed;
    }

    /// <summary>
    /// The first thing the window shows: the game's splash, or the render check scene with
    /// <c>--render-check</c> (also when the game's scene files cannot be found), or an example.
    /// </summary>
    private static AutoPlayDriver? LoadFirstScene(GameHost host, LaunchOptions options)
    {
        var sprites = host.Services.Get<SpriteLibrary>();
        var resources = host.Services.Get<ContentResources>();
        if (options.Level != null) return AutoplayRun.OpenLevel(host, options);
        if (!options.RenderCheck && options.Example == null && GameScenes.Start(host, resources)) return null;
        if (options.Example == Stovetop.Examples.DragOntoTargetExample.Name)
        {
            Stovetop.Examples.DragOntoTargetExample.Build(host, sprites, host.Services.Get<ContentRoot>());
            return null;
        }
        if (options.Example == Stovetop.Examples.HoldToStirExample.Name)
        {
            Stovetop.Examples.HoldToStirExample.Build(host, sprites);
            return null;
        }
        if (options.Example != null) host.Log.Warn($"no example called '{options.Example}'; showing the render check");
        RenderCheckScene.Build(host, sprites);
        return null;
    }
}
