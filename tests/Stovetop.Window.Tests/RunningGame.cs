/*
 * Starts the game as a child process and holds on to it, so that a test can act on it from outside
 * and then collect its exit code and output. The constructor launches it and begins reading both
 * output streams; WaitForWindow polls until the desktop shows a window, and Finish waits for the
 * exit and joins the two reads into a result. Tool runs helper commands to their end, both for the
 * polling here and for tests that send signals or window requests. Dispose kills a game that is
 * still running.
 */
using System.Diagnostics;

namespace Stovetop.Window.Tests;

/// <summary>The game program left running in its window, for tests that stop it the way a desktop does.</summary>
public sealed class RunningGame : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _stdout;
    private readonly Task<string> _stderr;

    public RunningGame(string dataDir, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        start.ArgumentList.Add(ProgramRun.ProgramPath());
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(dataDir);
        foreach (var a in args) start.ArgumentList.Add(a);
        _process = Process.Start(start) ?? throw new InvalidOperationException("could not start the program");
        // The game sees end of input at once instead of waiting on a pipe nobody writes to.
        _process.StandardInput.Close();
        // Both reads start now and run side by side: a pipe left unread fills up, and the game
        // would then block on its next write and never exit.
        _stdout = _process.StandardOutput.ReadToEndAsync();
        _stderr = _process.StandardError.ReadToEndAsync();
    }

    public int Id => _process.Id;

    /// <summary>The X window of the game, once it is on screen (at most a minute).</summary>
    public string WaitForWindow()
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        while (DateTime.UtcNow < deadline)
        {
            // The process has already exited here, so a zero timeout is enough for Finish to
            // return the output for the message.
            if (_process.HasExited) throw new InvalidOperationException($"the game ended before its window showed\n{Finish(TimeSpan.Zero)}");
            // Tool hands back output and not an exit code, so a search without a match is just an
            // empty list and the loop tries again.
            var found = Tool("xdotool", "search", "--onlyvisible", "--pid", Id.ToString()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            if (found.Length > 0) return found[0];
            Thread.Sleep(200);
        }
        throw new TimeoutException("the game's window did not show within a minute");
    }

    /// <summary>Waits for the program to end by itself and gives what it printed.</summary>
    public ProgramRun.Result Finish(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout))
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
            // Reading the results has to come after the kill, since the reads complete only when
            // the streams close.
            throw new TimeoutException($"the game did not stop within {timeout.TotalSeconds:0} s\n{_stdout.Result}\n{_stderr.Result}");
        }
        return new ProgramRun.Result(_process.ExitCode, _stdout.Result, _stderr.Result);
    }

    public static string Tool(string name, params string[] args)
    {
        var start = new ProcessStartInfo(name) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) start.ArgumentList.Add(a);
        using var tool = Process.Start(start) ?? throw new InvalidOperationException($"could not start {name}");
        // Read before waiting: a tool with more output than the pipe holds would otherwise never
        // exit.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}
