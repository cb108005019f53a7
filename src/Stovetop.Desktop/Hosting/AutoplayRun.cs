using Stovetop.Desktop.CommandLine;
using Stovetop.Engine.Audio;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Haptics;
using Stovetop.Engine.Platform;
using Stovetop.Engine.Resources;
using Stovetop.Game.Autoplay;

namespace Stovetop.Desktop.Hosting;

/// <summary>
/// <c>--level N</c>, <c>--autoplay</c> and <c>--autoplay-all --headless</c>: open a level directly, play
/// its walkthrough as pointer input, or play every walkthrough on fresh headless hosts. Walkthrough runs
/// keep their progress in memory, so they never touch the player's saves.
/// </summary>
internal static class AutoplayRun
{
    /// <summary>Plays every level that has a walkthrough; the exit status says whether all of them were won.</summary>
    public static int All(ContentRoot content, ILog log, LaunchOptions options)
    {
        using var images = new ImageCache(content, log);
        var sprites = new SpriteLibrary(images);
        var resources = ContentSession.CreateResources(content, sprites, log);
        GameHost Start(int level)
        {
            var host = new GameHost(log) { Prefs = new MemoryPreferences() };
            if (options.Seed is { } seed) host.Random = new GameRandom(seed);
            host.Services.Set(content);
            host.Services.Set(images);
            host.Services.Set(sprites);
            host.Services.Set(resources);
            host.Services.Set<IAppServices>(new AppServices(log));
            host.Services.Set<IHapticsBackend>(new NullHaptics());
            host.Services.Set<IAudioBackend>(new NullAudioBackend());
            LevelLaunch.Start(host, level);
            return host;
        }
        if (SideBySide.AssignedRuns() is { } assigned)
        {
            // A copy playing one level's seeds for the program that started it.
            var file = Walkthrough.FileFor(content.Directory, assigned.Resource);
            var walkthrough = file == null ? null : Walkthrough.Load(file);
            foreach (var seed in assigned.Seeds)
                Console.WriteLine(SideBySide.Report(walkthrough == null
                    ? new AutoPlayOutcome(null, $"no walkthrough for level file {assigned.Resource}", 0, 0)
                    : AutoPlayAll.PlayOne(new AutoPlayRun(assigned.Logical, walkthrough, seed), Start, Aim(options))));
            return DesktopSession.ExitOk;
        }
        var probe = Start(1);
        probe.Step(1f / 60f);
        probe.Step(1f / 60f);
        var seeds = options.Seeds ?? (options.Seed is { } one ? [one] : AutoPlayAll.DefaultSeeds);
        var order = LevelLaunch.LevelOrder(probe);
        var (played, won) = AutoPlayAll.Run(order, content.Directory, Start, Console.Out, Aim(options), seeds,
            SideBySide.Runner(order, Environment.GetCommandLineArgs()[1..], Console.Out));
        return played > 0 && won == played ? DesktopSession.ExitOk : DesktopSession.ExitFailed;
    }

    /// <summary>Why <c>--level N</c> cannot open level N because it is not written yet, or null.</summary>
    public static string? NotBuiltYet(ContentRoot content, ILog log, int level)
    {
        using var images = new ImageCache(content, log);
        return LevelLaunch.NotBuiltYet(ContentSession.CreateResources(content, new SpriteLibrary(images), log), level);
    }

    /// <summary>
    /// Opens <c>--level N</c> on the host and, with <c>--autoplay</c>, starts its walkthrough; null when no
    /// walkthrough plays. The caller stops reading the mouse while one does, and may stop when it is done.
    /// </summary>
    public static AutoPlayDriver? OpenLevel(GameHost host, LaunchOptions options)
    {
        if (options.Level is not { } level) return null;
        LevelLaunch.Start(host, level);
        if (!options.Autoplay) return null;
        var resources = host.Services.Get<ContentResources>();
        var order = LevelLaunch.LevelOrder(host);
        var resource = level <= order.Count ? order[level - 1] : level;
        var file = Walkthrough.FileFor(resources.Directory, resource);
        if (file == null)
        {
            host.Log.Error($"level {level} has no walkthrough (Levels/Level{resource}{Walkthrough.Suffix})");
            return null;
        }
        var driver = AutoPlayer.Attach(host, level, Walkthrough.Load(file), Aim(options));
        driver.Finished += result => Console.WriteLine(result.ToString());
        return driver;
    }

    private static AutoPlayOptions Aim(LaunchOptions options) => new()
    {
        Aim = options.ExactAim ? AimMode.Exact : AimMode.Player,
        Seed = options.Seed ?? 1,
    };
}
