using System.Text;

namespace Stovetop.Engine.Platform;

/// <summary>
/// The program's log: every line goes to the console (warnings and errors to standard error) and to
/// <c>stovetop.log</c> in the data directory. The file is appended to across runs and moved aside to
/// <c>stovetop.log.1</c> at start-up once it outgrows <see cref="RotateAtBytes"/>, so a player's log
/// always holds the last run or two and never grows without bound.
/// Thread-safe: the simulated ad and analytics services log from their own threads.
/// </summary>
public sealed class Log : ILog, IDisposable
{
    public const string FileName = "stovetop.log";
    public const long RotateAtBytes = 1L << 20;

    private readonly object _gate = new();
    private readonly TextWriter _stdout;
    private readonly TextWriter _stderr;
    private readonly TimeProvider _clock;
    private StreamWriter? _file;

    /// <param name="directory">The data directory, or null for a console-only log.</param>
    /// <param name="minLevel">Lines below this level are dropped everywhere.</param>
    /// <param name="stdout">Where info and debug lines go (standard output when null).</param>
    /// <param name="stderr">Where warnings and errors go (standard error when null).</param>
    /// <param name="clock">The clock for the file's timestamps (the system clock when null).</param>
    public Log(string? directory, LogLevel minLevel = LogLevel.Info, TextWriter? stdout = null,
        TextWriter? stderr = null, TimeProvider? clock = null)
    {
        MinLevel = minLevel;
        _stdout = stdout ?? Console.Out;
        _stderr = stderr ?? Console.Error;
        _clock = clock ?? TimeProvider.System;
        if (directory != null) OpenFile(Path.Combine(directory, FileName));
    }

    public LogLevel MinLevel { get; set; }

    /// <summary>The log file being written, or null when the log runs on the console only.</summary>
    public string? FilePath { get; private set; }

    public void Debug(string message) => Write(LogLevel.Debug, message);
    public void Info(string message) => Write(LogLevel.Info, message);
    public void Warn(string message) => Write(LogLevel.Warn, message);
    public void Error(string message) => Write(LogLevel.Error, message);

    public void Write(LogLevel level, string message)
    {
        if (level < MinLevel) return;
        message ??= string.Empty;
        lock (_gate)
        {
            (level >= LogLevel.Warn ? _stderr : _stdout).WriteLine(LogFormat.ConsoleLine(level, message));
            if (_file == null) return;
            try
            {
                _file.WriteLine(LogFormat.FileLine(_clock.GetLocalNow(), level, message));
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                // A full disk must not take the game down; the console keeps the rest of the run.
                DropFile($"log file {FilePath} stopped accepting lines ({e.Message}); logging to the console only");
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private void OpenFile(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (info.Exists && info.Length > RotateAtBytes) Rotate(path);
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            // Flushed per line: the lines just before a crash are the ones worth having.
            _file = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
            FilePath = path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _stderr.WriteLine(LogFormat.ConsoleLine(LogLevel.Warn,
                $"cannot open log file {path} ({e.Message}); logging to the console only"));
        }
    }

    private void Rotate(string path)
    {
        try
        {
            File.Move(path, path + ".1", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _stderr.WriteLine(LogFormat.ConsoleLine(LogLevel.Warn,
                $"cannot rotate log file {path} ({e.Message}); appending to it"));
        }
    }

    private void DropFile(string why)
    {
        try { _file?.Dispose(); }
        catch (IOException) { }
        _file = null;
        _stderr.WriteLine(LogFormat.ConsoleLine(LogLevel.Warn, why));
    }
}
