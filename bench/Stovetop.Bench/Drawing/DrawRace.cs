using System.Diagnostics;

namespace Stovetop.Bench.Drawing;

/// <summary>
/// The drawing benchmark with both sides interleaved in one window, so that whatever else the machine is
/// doing lands on both alike: rounds of plain-loop frames and renderer frames, alternating which goes
/// first, then the median frame of each side and their ratio per sprite count.
/// Run with <c>dotnet run -c Release --project bench/Stovetop.Bench -- draw-race [rounds]</c>.
/// </summary>
public static class DrawRace
{
    private const int FramesPerTurn = 8;

    public static void Run(int rounds, IReadOnlyList<int> counts, TextWriter output)
    {
        output.WriteLine($"{"sprites",8} {"plain ms",9} {"game ms",9} {"ratio",6} {"game-plain ms",14}");
        foreach (var count in counts)
        {
            using var field = new SpriteField(count);
            var plain = new List<double>();
            var game = new List<double>();
            for (var round = 0; round < rounds; round++)
            {
                if (round % 2 == 0)
                {
                    Turn(field.Plain, plain);
                    Turn(field.Game, game);
                }
                else
                {
                    Turn(field.Game, game);
                    Turn(field.Plain, plain);
                }
            }
            double p = Median(plain), g = Median(game);
            output.WriteLine($"{count,8} {p,9:0.00} {g,9:0.00} {g / p,6:0.00} {g - p,14:0.00}");
        }
    }

    private static void Turn(Action frame, List<double> times)
    {
        for (var i = 0; i < FramesPerTurn; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        var n = values.Count;
        return n % 2 == 1 ? values[n / 2] : (values[n / 2 - 1] + values[n / 2]) / 2;
    }
}
