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
    /// Plays every level that has a walkthrough on one headless host with the ad and analytics package
    /// running, as one player would: a won level is left through its win panel, with Retry when the same
    /// level plays again (the next seed) and Next when the following level comes, so the analytics streams
    /// in <paramref name="dataDir"/> carry the whole session. The player is taken to have accepted the
    /// privacy policy; progress stays in memory. The exit status says whether every walkthrough was won.
    /// </summary>
    public static int All(ContentRoot content, string dataDir, ILog log, LaunchOptions options)
    {
        using var images = new ImageCache(content, log);
        var sprites = new SpriteLibrary(images);
        var resources = ContentSession.CreateResources(content, sprites, log);
        var host = new GameHost(log) { Prefs = new MemoryPreferences() };
        if (options.Seed is { } seed) host.Random = new GameRandom(seed);
        host.Services.Set(content);
        host.Services.Set(images);
        host.Services.Set(sprites);
        host.Services.Set(resources);
        host.Services.Set<IAppServices>(new AppServices(log));
        host.Services.Set<IHapticsBackend>(new NullHaptics());
        host.Services.Set<IAudioBackend>(new NullAudioBackend());
        host.Prefs.SetInt(AdConstants.PolicyKey, 1);
        using var package = DesktopPackage.Create(dataDir, DesktopSdkSettings.Load(dataDir, line => log.Warn(line)), host, headless: true);
        package.Install();
        package.AttachAdOverlay(host);
        AdsPackageLaunch.Start(host);
        try
        {
            LevelLaunch.Start(host, 1);
            host.Step(1f / 60f);
            host.Step(1f / 60f);
            var first = true;
            GameHost Start(int level)
            {
                // Level 1 is already loading: the level order came from its game manager.
                if (first && level == 1)
                {
                    first = false;
                    return host;
                }
                first = false;
                return StartNext(host, level);
            }
            var seeds = options.Seeds ?? (options.Seed is { } one ? [one] : AutoPlayAll.DefaultSeeds);
            var (played, won) = AutoPlayAll.Run(LevelLaunch.LevelOrder(host), content.Directory, Start, Console.Out, Aim(options), seeds);
            // The last level's end (its stars, its analytics) comes with the win panel.
            if (LevelWon(host)) WaitForWinPanel(host);
            return played > 0 && won == played ? DesktopSession.ExitOk : DesktopSession.ExitFailed;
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
