using Stovetop.Engine.Core;

namespace Stovetop.Game.Autoplay;

/// <summary>
/// Plays a level's walkthrough. <see cref="Run"/> steps a headless host at a fixed 1/60 s until the
/// level is won or the walkthrough is stuck; <see cref="Attach"/> lets a window's loop do the stepping.
/// </summary>
public static class AutoPlayer
{
    /// <summary>Plays the walkthrough on a host whose game scene is loading or showing the level; returns how it went.</summary>
    public static AutoPlayResult Run(GameHost host, int level, Walkthrough walkthrough, AutoPlayOptions? options = null)
    {
        options ??= new AutoPlayOptions();
        var driver = Attach(host, level, walkthrough, options);
        var until = host.Time.Time + options.MaxSeconds;
        while (!driver.IsDone)
        {
            if (host.Time.Time > until) driver.GiveUp($"the level to finish (gave up after {options.MaxSeconds:0} s)");
            else host.Step(options.FrameTime);
        }
        return driver.Result!;
    }

    /// <summary>Starts playing on the host's frames; the caller keeps stepping the host and reads the driver's result.</summary>
    public static AutoPlayDriver Attach(GameHost host, int level, Walkthrough walkthrough, AutoPlayOptions? options = null) =>
        new(host, level, walkthrough, options);
}
