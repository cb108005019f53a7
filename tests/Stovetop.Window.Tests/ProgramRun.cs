/*
 * Starts the built program under dotnet, waits for it within a time limit, and returns its exit
 * code with everything it printed. The short Run overload forwards to the full one with no
 * environment changes. A program that overruns is killed together with its child processes and
 * reported as a TimeoutException.
 */
using System.Diagnostics;

namespace Stovetop.Window.Tests;

/// <summary>Runs the built game program as a separate process, as a player's shell would.</summary>
public static class ProgramRun
{
    public sealed record Result(int ExitCode, string Output, string Errors)
    {
        public override string ToString() => $"exit {ExitCode}\n--- stdout\n{Output}\n--- stderr\n{Errors}";
    }

    /// <summary>The program beside the tests (the build copies the referenced program and its content here).</summary>
    public static string ProgramPath()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "stovetop.dll");
        return File.Exists(path) ? path : throw new FileNotFoundException($"the built program is not beside the tests: {path}");
    }

    public static Result Run(TimeSpan timeout, params string[] args) => Run(timeout, new Dictionary<string, string?>(), args);

    /// <summary>Runs the program with some environment variables changed (null removes one).</summary>
    public static Result Run(TimeSpan timeout, IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        // The program path must come first, as dotnet takes it as what to run and passes the rest
        // on. ArgumentList keeps each entry a single argument, even with spaces in it.
        start.ArgumentList.Add(ProgramPath());
        foreach (var a in args) start.ArgumentList.Add(a);
        // The child starts from the test process's own environment, so variables not listed here
        // are inherited.
        foreach (var (name, value) in environment)
        {
            if (value == null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        using var process = Process.Start(start) ?? throw new InvalidOperationException("could not start the program");
        // Gives the program an immediate end of input, so reading from it cannot wait forever.
        process.StandardInput.Close();
        // Both reads start before the wait: a child that fills an unread pipe blocks on its next
        // write and would never exit.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            throw new TimeoutException($"the program ran longer than {timeout.TotalSeconds:0} s\n{stdout.Result}\n{stderr.Result}");
        }
        return new Result(process.ExitCode, stdout.Result, stderr.Result);
    }
}
