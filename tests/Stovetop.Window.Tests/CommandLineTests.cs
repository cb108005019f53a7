/*
 * Runs the built program as a child process with different arguments and judges it by its exit
 * code, its two output streams and the files it leaves behind. Rejected command lines must give
 * exit code 2, and the others 0. Runs that write files get a fresh TempDirectory as their data
 * directory, deleted from use when the test ends. ProgramRun.Run throws when its time limit
 * passes, so a hanging program fails the test instead of blocking it.
 */
namespace Stovetop.Window.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// The first string is the reason expected on standard error; the rest become the command line
    /// through params. In the "--data-dir", "--headless" row the next flag must not be taken as the
    /// missing directory.
    /// </summary>
    [Theory]
    [InlineData("unknown flag '--fly'", "--fly")]
    [InlineData("--frames needs N", "--frames")]
    [InlineData("--data-dir needs DIR", "--data-dir", "--headless")]
    [InlineData("--frames needs a number above 0", "--frames", "0")]
    [InlineData("--seed needs a whole number", "--seed", "x")]
    [InlineData("--seeds needs a range like 1-5, not '5-1'", "--seeds", "5-1", "--autoplay-all", "--headless")]
    [InlineData("--seeds needs a whole number, not 'a'", "--seeds", "1,a", "--autoplay-all", "--headless")]
    [InlineData("unexpected argument 'level5'", "level5")]
    [InlineData("--screenshot needs the window", "--headless", "--screenshot", "a.png")]
    [InlineData("--autoplay needs --level N", "--autoplay", "--headless")]
    [InlineData("--autoplay-all runs headless", "--autoplay-all")]
    public void Bad_command_lines_exit_2_with_the_reason_and_the_usage(string reason, params string[] args)
    {
        var run = ProgramRun.Run(TimeSpan.FromSeconds(60), args);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(reason, run.Errors);
        Assert.Contains("usage: stovetop", run.Errors);
    }

    [Fact]
    public void Help_lists_every_flag_and_exits_0()
    {
        var run = ProgramRun.Run(TimeSpan.FromSeconds(60), "--help");

        Assert.Equal(0, run.ExitCode);
        foreach (var flag in new[] { "--headless", "--frames", "--screenshot", "--data-dir", "--seed" })
            Assert.Contains(flag, run.Output);
    }

    [Fact]
    public void Headless_runs_its_frames_without_a_display_and_logs_into_the_data_directory()
    {
        using var temp = new TempDirectory();

        var run = ProgramRun.Run(TimeSpan.FromSeconds(60), "--headless", "--frames", "30", "--data-dir", temp.Path);

        // Assert.True with run.ToString() is used instead of Assert.Equal so that a failure prints
        // both output streams along with the exit code.
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("30 frames", run.Output);
        Assert.True(File.Exists(Path.Combine(temp.Path, "stovetop.log")), run.ToString());
    }

    [Fact]
    public void Autoplay_all_wins_the_levels_that_have_walkthroughs_and_sums_them_up()
    {
        using var temp = new TempDirectory();

        var run = ProgramRun.Run(TimeSpan.FromSeconds(300), "--autoplay-all", "--headless", "--data-dir", temp.Path);
        // Shares the data directory with the first run. The analytics files are read only after
        // both runs, so they must still hold the expected events after this one.
        var chosen = ProgramRun.Run(TimeSpan.FromSeconds(300), "--autoplay-all", "--headless", "--seeds", "7,9", "--data-dir", temp.Path);

        Assert.True(run.ExitCode == 0, run.ToString());
        // Trimming and dropping empty entries makes lines[^1] and lines[^2] the last two lines
        // with text, whatever line ending the program writes.
        var lines = run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        foreach (var level in new[] { 1, 2, 3 })
            Assert.Contains(lines, l => System.Text.RegularExpressions.Regex.IsMatch(l,
                $@"^level {level}: won in \d+\.\d s, stars 3 \(5/5 seeds won, worst seed [1-5], \d+% of the timer left\)$"));
        // Only the total of 25 is fixed; the number won may grow as walkthroughs are added,
        // without a change here.
        Assert.Matches(@"^walkthroughs: \d+/25 won$", lines[^1]);
        // Each level's session sends its analytics as a player who accepted the policy would.
        foreach (var level in new[] { 1, 2, 3 })
        {
            var streams = Path.Combine(temp.Path, "autoplay", $"level{level}", "analytics");
            Assert.Contains($"\"adjust_event_name\":\"level_finished\",\"level\":\"{level}\"", File.ReadAllText(Path.Combine(streams, "attribution.jsonl")));
            Assert.Contains("\"kind\":\"collection\"", File.ReadAllText(Path.Combine(streams, "firebase.jsonl")));
        }
        // 5 seeds a level, each level a copy of the program of its own, with the game time they played summed up.
        var levels = lines.Count(l => l.StartsWith("level ", StringComparison.Ordinal) && l.Contains("seeds won"));
        // The level count comes from the output itself, so the expected figures follow it: 3 level
        // lines would require "15 runs side by side in 3 processes".
        Assert.Matches($@"^played \d+ s of game time in \d+\.\d\d s: \d+x real time \({levels * 5} runs side by side in {levels} processes; a run after a process's first: \d+x\)$", lines[^2]);
        Assert.True(chosen.ExitCode == 0, chosen.ToString());
        // The seeds 7 and 9 replace the default five, so the summary must say 2/2 and name one of
        // those two as the worst.
        Assert.Matches(@"level 1: won in \d+\.\d s, stars 3 \(2/2 seeds won, worst seed (7|9), ", chosen.Output);
    }

    [Fact]
    public void A_level_opened_with_autoplay_plays_to_its_end_and_exits()
    {
        using var temp = new TempDirectory();

        // Written before the program starts, so that the run begins with the privacy policy
        // already accepted and no dialog has to be answered.
        File.WriteAllText(Path.Combine(temp.Path, "prefs.json"), "{ \"version\": 1, \"ints\": { \"PrivacyPolicy\": 1 } }");

        var run = ProgramRun.Run(TimeSpan.FromSeconds(120), "--level", "1", "--autoplay", "--headless", "--data-dir", temp.Path);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("level 1: won in", run.Output);
        // The ads package runs as after the splash.
        Assert.Contains("Initializing RIRovudovazevi", run.Output);
        // Both streams are joined so that the message is caught on whichever one it is written to.
        Assert.DoesNotContain("No ads manager", run.Errors + run.Output);
    }
}
