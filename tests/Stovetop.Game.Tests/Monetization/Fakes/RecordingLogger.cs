/*
 * Collects log lines from two logger interfaces in one locked list. The level tag keeps them
 * apart: LogMessage is stored as "info" but Info as "plain", so a test can check which route a
 * line took.
 */
using Stovetop.Engine.Platform;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Tests.Monetization.Fakes;

/// <summary>Keeps every package and plain log line, with its level, in arrival order.</summary>
public sealed class RecordingLogger : IPackageLogger, ILog
{
    private readonly List<(string Level, string Text)> _lines = new();

    public IReadOnlyList<(string Level, string Text)> Lines
    {
        get { lock (_lines) return _lines.ToList(); }
    }

    /// <summary>
    /// Filters the snapshot taken at the call; lines logged later do not appear in the returned
    /// sequence.
    /// </summary>
    public IEnumerable<string> At(string level) => Lines.Where(l => l.Level == level).Select(l => l.Text);

    /// <summary>
    /// Matches the whole text, not a part of it.
    /// </summary>
    public bool Has(string level, string text) => At(level).Contains(text);

    public void LogMessage(string text) => Add("info", text);
    public void LogWarning(string text) => Add("warn", text);
    public void LogError(string text) => Add("error", text);
    public void Debug(string message) => Add("debug", message);
    public void Info(string message) => Add("plain", message);
    public void Warn(string message) => Add("plain-warn", message);
    public void Error(string message) => Add("plain-error", message);

    private void Add(string level, string text)
    {
        lock (_lines) _lines.Add((level, text));
    }
}
