/*
 * Keeps warnings and errors in lists for tests to assert on afterwards, and drops debug and info
 * messages.
 */
using Stovetop.Engine.Platform;

namespace Stovetop.Engine.Tests.Resources;

internal sealed class RecordingLog : ILog
{
    public List<string> Errors { get; } = new();
    public List<string> Warnings { get; } = new();

    public void Debug(string message) { }
    public void Info(string message) { }
    public void Warn(string message) => Warnings.Add(message);
    public void Error(string message) => Errors.Add(message);
}
