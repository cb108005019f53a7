namespace Stovetop.Engine.Platform;

/// <summary>The game's log: leveled lines to the console and a file in the data directory.</summary>
public interface ILog
{
    void Debug(string message);
    void Info(string message);
    void Warn(string message);
    void Error(string message);
}
