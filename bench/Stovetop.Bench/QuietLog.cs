using Stovetop.Engine.Platform;

namespace Stovetop.Bench;

/// <summary>A log that keeps nothing: benchmarks measure the work, not the writing of lines.</summary>
internal sealed class QuietLog : ILog
{
    public void Debug(string message) { }
    public void Info(string message) { }
    public void Warn(string message) { }
    public void Error(string message) { }
}
