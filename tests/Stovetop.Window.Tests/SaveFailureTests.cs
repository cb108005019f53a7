/*
 * Checks what happens when preferences cannot be written, and that a data directory admits one
 * holder at a time. The first test runs the whole program and judges it by exit code and printed
 * lines. The other two work in process: one drives the preferences, the save watcher and the toast
 * queue by hand as a frame loop would, the other takes and releases the directory lock.
 */
using Stovetop.Desktop.Hosting;
using Stovetop.Engine.Platform;

namespace Stovetop.Window.Tests;

/// <summary>Saving that fails (a full or read-only disk) and a data directory shared by two copies.</summary>
public sealed class SaveFailureTests
{
    [Fact]
    public void A_game_whose_saves_all_fail_plays_on_and_says_so_once()
    {
        using var temp = new TempDirectory();
        // A directory where the save's temporary file goes: every save fails, as on a full disk.
        Directory.CreateDirectory(Path.Combine(temp.Path, JsonPreferences.FileName + ".tmp"));

        var run = ProgramRun.Run(TimeSpan.FromSeconds(120), "--headless", "--level", "1", "--autoplay", "--data-dir", temp.Path);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("level 1 won with 3 stars", run.Output);
        // Single fails on no matching line as well as on two, so the failure must be reported and
        // must not be repeated.
        Assert.Single(run.Errors.Split('\n'), l => l.Contains("could not save preferences"));
    }

    [Fact]
    public void The_player_is_told_once_per_spell_of_failed_saves()
    {
        using var temp = new TempDirectory();
        var prefs = new JsonPreferences(temp.Path, new MemoryLog());
        var toasts = new ToastQueue();
        var watch = new SaveWatch(prefs, toasts);

        prefs.SetInt("Level", 2);
        Directory.Delete(temp.Path, recursive: true);
        // Three failed saves in a row form one spell: the first puts up the toast, and the next
        // two must add nothing behind it.
        for (var frame = 0; frame < 3; frame++)
        {
            prefs.Save();
            watch.AfterFrame();
        }
        Assert.Equal(SaveWatch.SaveFailedText, toasts.Current?.Text);
        Assert.Equal(0, toasts.WaitingCount);

        // One good save ends the spell. The first toast is still the current one, so the toast for
        // the next failure has to wait, which makes the count 1.
        Directory.CreateDirectory(temp.Path);
        prefs.Save();
        watch.AfterFrame();
        prefs.SetInt("Level", 3);
        Directory.Delete(temp.Path, recursive: true);
        prefs.Save();
        watch.AfterFrame();
        Assert.Equal(1, toasts.WaitingCount); // new trouble after a good save is told again
    }

    [Fact]
    public void A_second_lock_on_one_data_directory_is_refused_until_the_first_is_let_go()
    {
        using var temp = new TempDirectory();

        Assert.True(InstanceLock.TryTake(temp.Path, out var first, out _));
        Assert.False(InstanceLock.TryTake(temp.Path, out _, out var refused));
        Assert.Contains("already running", refused);
        // The first lock must stay undisposed until here, or the refusal above would prove
        // nothing.
        first.Dispose();
        Assert.True(InstanceLock.TryTake(temp.Path, out var again, out var problem));
        Assert.Equal("", problem);
        again.Dispose();
    }
}
