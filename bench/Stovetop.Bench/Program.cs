using BenchmarkDotNet.Running;
using Stovetop.Bench.Drawing;

namespace Stovetop.Bench;

/// <summary>
/// Runs the engine's benchmarks: <c>dotnet run -c Release --project bench/Stovetop.Bench -- --filter '*'</c>;
/// <c>-- draw-race [rounds]</c> runs the drawing benchmark interleaved in one process (needs a display).
/// </summary>
public static class Program
{
    public static void Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "draw-race")
        {
            var rounds = args.Length > 1 && int.TryParse(args[1], out var r) && r > 0 ? r : 30;
            DrawRace.Run(rounds, [0, 500, 2000, 8000], Console.Out);
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
