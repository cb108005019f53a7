using Stovetop.Engine.Platform;

namespace Stovetop.Engine.Core;

/// <summary>The log a host uses when none is given: warnings and errors to standard error.</summary>
internal sealed class ConsoleLog : ILog
{
    public void Debug(string message) { }
    public void Info(string message) => Console.WriteLine(message);
    public void Warn(string message) => Console.Error.WriteLine("warn: " + message);
    public void Error(string message) => Console.Error.WriteLine("error: " + message);
}
