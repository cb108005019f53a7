using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Stovetop.Game.Autoplay;

namespace Stovetop.Desktop.Hosting;

/// <summary>
/// <c>--autoplay-all</c> on every core: levels are independent, so each level is played by a copy of this
/// program of its own, as many at a time as there are cores; a copy plays its level's seeds in turn (after
/// the first, the code is compiled and the art read, and a run costs a fraction of the first). The game keeps
/// some values for the whole process (the splash flag, the analytics counters, the service registry), which
/// is why levels share no process. A copy knows its level and seeds from <see cref="RunVariable"/> and prints
/// each run's outcome as one line starting with <see cref="ResultPrefix"/>; whatever else it prints is passed on.
/// </summary>
internal static class SideBySide
{
    public const string RunVariable = "STOVETOP_AUTOPLAY_RUN";
    public const string ResultPrefix = "@autoplay-run ";

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web);

    /// <summary>The runs this process was started for: the logical level, its level file's number and the seeds.</summary>
    public static (int Logical, int Resource, int[] Seeds)? AssignedRuns()
    {
        var parts = Environment.GetEnvironmentVariable(RunVariable)?.Split(':');
        if (parts is not { Length: 3 }) return null;
        if (!int.TryParse(parts[0], CultureInfo.InvariantCulture, out var logical) || !int.TryParse(parts[1], CultureInfo.InvariantCulture, out var resource)) return null;
        var seeds = new List<int>();
        foreach (var seed in parts[2].Split(','))
        {
            if (!int.TryParse(seed, CultureInfo.InvariantCulture, out var value)) return null;
            seeds.Add(value);
        }
        return (logical, resource, seeds.ToArray());
    }

    public static string Report(AutoPlayOutcome outcome) => ResultPrefix + JsonSerializer.Serialize(outcome, Json);

    /// <summary>Plays the runs in copies of this program started with <paramref name="args"/>, a level to a copy and a copy to a core.</summary>
    public static RunBatch Runner(IReadOnlyList<int> levelOrder, IReadOnlyList<string> args, TextWriter output) => (runs, _) =>
    {
        var levels = runs.Select((run, index) => (run, index)).GroupBy(r => r.run.Logical).Select(g => g.ToList()).ToList();
        var outcomes = new AutoPlayOutcome[runs.Count];
        var said = new List<string>[levels.Count];
        Parallel.For(0, levels.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount) }, i =>
        {
            var level = levels[i];
            var got = Play(level[0].run.Logical, levelOrder[level[0].run.Logical - 1], level.Select(r => r.run.Seed).ToList(), args, said[i] = new List<string>());
            for (var k = 0; k < level.Count; k++)
                outcomes[level[k].index] = (k < got.Count ? got[k] : new AutoPlayOutcome(null, got.Count > 0 ? got[^1].Failure : "no result", 0, 0)) with { Cold = k == 0 };
        });
        foreach (var line in said.SelectMany(l => l)) output.WriteLine(line);
        return outcomes;
    };

    private static List<AutoPlayOutcome> Play(int logical, int resource, IReadOnlyList<int> seeds, IReadOnlyList<string> args, List<string> said)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Started as "dotnet stovetop.dll": the copy needs the program's file too.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet") start.ArgumentList.Add(typeof(SideBySide).Assembly.Location);
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment[RunVariable] = string.Create(CultureInfo.InvariantCulture, $"{logical}:{resource}:{string.Join(',', seeds)}");
        var outcomes = new List<AutoPlayOutcome>();
        var errors = new List<string>();
        try
        {
            using var process = Process.Start(start)!;
            process.ErrorDataReceived += (_, e) =>
            {
                if (e.Data == null) return;
                lock (errors) errors.Add(e.Data);
            };
            process.BeginErrorReadLine();
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (!line.StartsWith(ResultPrefix, StringComparison.Ordinal)) said.Add(line);
                else if (JsonSerializer.Deserialize<AutoPlayOutcome>(line[ResultPrefix.Length..], Json) is { } outcome) outcomes.Add(outcome);
            }
            process.WaitForExit();
            lock (errors) said.AddRange(errors);
            if (outcomes.Count < seeds.Count) outcomes.Add(new AutoPlayOutcome(null, $"its process ended with status {process.ExitCode} before its last seed", 0, 0));
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or IOException or JsonException or InvalidOperationException)
        {
            outcomes.Add(new AutoPlayOutcome(null, $"its process could not be run ({e.Message})", 0, 0));
        }
        return outcomes;
    }
}
