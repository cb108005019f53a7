using BenchmarkDotNet.Running;

namespace Stovetop.Bench;

/// <summary>Runs the engine's benchmarks: <c>dotnet run -c Release --project bench/Stovetop.Bench -- --filter '*'</c>.</summary>
public static class Program
{
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
