using Stovetop.Engine.Platform;

namespace Stovetop.Engine.Tests.Core;

/// <summary>A log that keeps its lines so tests can check what was reported.</summary>
public sealed class TestLog : ILog
{
    public List<string> Lines { get; } = new();
    public void Debug(string message) => Lines.Add("debug: " + message);
    public void Info(string message) => Lines.Add("info: " + message);
    public void Warn(string message) => Lines.Add("warn: " + message);
    public void Error(string message) => Lines.Add("error: " + message);
}
