/*
 * Ends a running game in four ways from outside and checks that it still exits with code 0, logs
 * the reason and leaves its progress on disk. Each case waits for the window, tries a second copy
 * on the same directory, delivers the ending, and reads the files only after the process has gone.
 * A separate test starts the program without a display and expects a plain failure.
 */
namespace Stovetop.Window.Tests;

/// <summary>A logout, a hung-up terminal, a window manager or a dying X server ends the game: it saves first.</summary>
public sealed class ShutdownTests
{
    public enum Ending { Sigterm, Sighup, WindowClose, WindowKill }

    [Theory]
    [InlineData(Ending.Sigterm, "stopped by SIGTERM; progress saved")]
    [InlineData(Ending.Sighup, "stopped by SIGHUP; progress saved")]
    [InlineData(Ending.WindowClose, "stopped by the window system; progress saved")]
    [InlineData(Ending.WindowKill, "the connection to the display was lost; progress saved")]
    public void Every_way_the_desktop_ends_the_game_saves_and_exits_cleanly(Ending ending, string logged)
    {
        using var temp = new TempDirectory();
        var data = Path.Combine(temp.Path, "data");
        // Level 3 is the value looked for in the saved preferences at the end, so the two must
        // change together.
        using var game = new RunningGame(data, "--level", "3");
        // The endings must reach a game that is up and running, and the two xdotool cases need
        // this window id as their target.
        var window = game.WaitForWindow();

        // While it runs, a second copy on the same data directory is turned away.
        var second = ProgramRun.Run(TimeSpan.FromSeconds(60), "--data-dir", data, "--frames", "5");
        Assert.True(second.ExitCode != 0, second.ToString());
        Assert.Contains("already running", second.Errors);

        switch (ending)
        {
            case Ending.Sigterm: RunningGame.Tool("kill", "-TERM", game.Id.ToString()); break;
            case Ending.Sighup: RunningGame.Tool("kill", "-HUP", game.Id.ToString()); break;
            case Ending.WindowClose: RunningGame.Tool("xdotool", "windowclose", window); break;
            // This cuts the game's connection to the X server and sends the process no signal, so
            // the game has to notice the loss itself.
            case Ending.WindowKill: RunningGame.Tool("xdotool", "windowkill", window); break;
        }
        var run = game.Finish(TimeSpan.FromSeconds(60));

        // A process that simply died of the signal would not report 0, so this shows that the game
        // handled the ending and left in its own way.
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains(logged, File.ReadAllText(Path.Combine(data, "stovetop.log")));
        // The level the game was playing is on disk.
        Assert.Contains("\"Level\": 3", File.ReadAllText(Path.Combine(data, "prefs.json")));
    }

    [Fact]
    public void Without_a_display_the_program_says_so_and_fails()
    {
        using var temp = new TempDirectory();
        var run = ProgramRun.Run(TimeSpan.FromSeconds(60), new Dictionary<string, string?> { ["DISPLAY"] = null },
            "--data-dir", temp.Path, "--frames", "5");

        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Contains("no display", run.Errors);
    }
}
