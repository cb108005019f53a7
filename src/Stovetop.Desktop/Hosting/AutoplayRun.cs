using Stovetop.Desktop.CommandLine;
using Stovetop.Engine.Audio;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Haptics;
using Stovetop.Engine.Platform;
using Stovetop.Engine.Resources;
using Stovetop.Engine.UI;
using Stovetop.Game.Autoplay;
using Stovetop.Game.Core;
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Desktop;

namespace Stovetop.Desktop.Hosting;

/// <summary>
/// <c>--level N</c>, <c>--autoplay</c> and <c>--autoplay-all --headless</c>: open a level directly, play
/// its walkthrough as pointer input, or play every walkthrough one run after another on a headless host.
/// The ad and analytics package runs in each, as after the splash. The run of all walkthroughs keeps its
/// progress in memory, so it never touches the player's saves.
/// </summary>
internal static class AutoplayRun
{
    /// <summary>Game seconds the win panel may take to come up after the last step (its entrance is about 7.5 s).</summary>
    private const float WinPanelSeconds = 20f;

    /// <summary>
    /// Plays every level that has a walkthrough, on every core: each level is played by a copy of this
    /// program of its own (<see cref="SideBySide"/>), which plays that level's seeds as one player would,
    /// with the ad and analytics package running: a won level is left through its win panel, with Retry
    /// when the next seed plays it again, so the analytics streams of each level's session land in
    /// <c>autoplay/levelN/</c> of <paramref name="dataDir"/>. The player is taken to have accepted the
    /// privacy policy; progress stays in memory. The exit status says whether every walkthrough was won.
    /// </summary>
    public static int All(ContentRoot content, string dataDir, ILog log, LaunchOptions options)
    {
        using var images = new ImageCache(content, log);
        var sprites = new SpriteLibrary(images);
        var resources = ContentSession.CreateResources(content, sprites, log);
        GameHost NewHost()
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
            return host;
        }
        if (SideBySide.AssignedRuns() is { } assigned)
        {
            // A copy playing one level's seeds for the program that started it.
            var file = Walkthrough.FileFor(content.Directory, assigned.Resource);
            if (file == null)
            {
                Console.WriteLine(SideBySide.Report(new AutoPlayOutcome(null, $"no walkthrough for level file {assigned.Resource}", 0, 0)));
                return DesktopSession.ExitOk;
            }
            var walkthrough = Walkthrough.Load(file);
            var own = Directory.CreateDirectory(Path.Combine(dataDir, "autoplay", $"level{assigned.Logical}")).FullName;
            Session(NewHost(), dataDir, own, log, assigned.Logical, start =>
            {
                foreach (var seed in assigned.Seeds)
                    Console.WriteLine(SideBySide.Report(AutoPlayAll.PlayOne(new AutoPlayRun(assigned.Logical, walkthrough, seed), start, Aim(options))));
            });
            return DesktopSession.ExitOk;
        }
        GameHost Start(int level)
        {
            var host = NewHost();
            LevelLaunch.Start(host, level);
            return host;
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

    /// <summary>
    /// Runs <paramref name="play"/> as one player's session on <paramref name="host"/> from logical level
    /// <paramref name="firstLevel"/>, with the ad and analytics package writing into <paramref name="streams"/>.
    /// </summary>
    private static void Session(GameHost host, string dataDir, string streams, ILog log, int firstLevel, Action<Func<int, GameHost>> play)
    {
        host.Prefs.SetInt(AdConstants.PolicyKey, 1);
        using var package = DesktopPackage.Create(streams, DesktopSdkSettings.Load(dataDir, line => log.Warn(line)), host, headless: true);
        package.Install();
        package.AttachAdOverlay(host);
        AdsPackageLaunch.Start(host);
        try
        {
            LevelLaunch.Start(host, firstLevel);
            host.Step(1f / 60f);
            host.Step(1f / 60f);
            var first = true;
            GameHost Start(int level)
            {
                // The first level is already loading.
                if (first && level == firstLevel)
                {
                    first = false;
                    return host;
                }
                first = false;
                return StartNext(host, level);
            }
            play(Start);
            // The last run's end (its stars, its analytics) comes with the win panel.
            if (LevelWon(host)) WaitForWinPanel(host);
        }
        finally
        {
            if (AdsManager.Instance is { IsDestroyed: false } ads && ads.Host == host) host.DestroyNow(ads.GameObject);
            PackageServices.Install(new PackageServiceSet());
        }
    }

    /// <summary>
    /// Puts logical level <paramref name="level"/> on screen after the run before: through the win panel
    /// (Retry for the same level, Next for the following one) when that run was won, else afresh.
    /// </summary>
    private static GameHost StartNext(GameHost host, int level)
    {
        var old = host.FindObjectOfType<LevelManager>();
        var wonLevel = LevelWon(host) ? host.Prefs.GetInt(GameConstants.Level) - 1 : 0;
        var button = wonLevel == level ? "Retry" : wonLevel + 1 == level ? "Next" : null;
        var pressed = button != null && WaitForWinPanel(host) is { } panel
            && (button == "Retry" ? panel.RetryBtn : panel.NextLevelBtn)?.GameObject.GetComponent<Button>() is { } press
            && press.Click();
        if (!pressed) LevelLaunch.Start(host, level);
        // The walkthrough starts on the new level, not on the one still on screen until the reload.
        for (var i = 0; i < 600 && old is { IsDestroyed: false }; i++) host.Step(1f / 60f);
        return host;
    }

    private static bool LevelWon(GameHost host) =>
        host.FindObjectOfType<LevelManager>() is { } level && level.Stages.Count > 0 && level.TaskCount >= level.Stages.Count;

    /// <summary>Steps until the won level's win panel can be pressed; null if it never comes.</summary>
    private static LevelCompete? WaitForWinPanel(GameHost host)
    {
        var until = host.Time.Time + WinPanelSeconds;
        while (host.Time.Time < until || host.Time.Paused)
        {
            if (host.FindObjectOfType<LevelCompete>() is { } panel
                && panel.NextLevelBtn?.GameObject.GetComponent<Button>() is { IsInteractable: true }
                && panel.RetryBtn?.GameObject.GetComponent<Button>() is { IsInteractable: true })
                return panel;
            host.Step(1f / 60f);
        }
        return null;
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
        AdsPackageLaunch.Start(host);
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
