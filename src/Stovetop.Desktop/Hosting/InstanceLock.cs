using System.Globalization;

namespace Stovetop.Desktop.Hosting;

/// <summary>
/// One running game per data directory: two copies saving into one <c>prefs.json</c> would each put
/// back the other's progress when they quit. The first copy holds an exclusive lock on
/// <c>stovetop.lock</c> for as long as it runs (the system lets it go with the process, even after a
/// kill), and a second copy is refused with a message.
/// </summary>
internal sealed class InstanceLock : IDisposable
{
    public const string FileName = "stovetop.lock";

    private readonly FileStream? _file;

    private InstanceLock(FileStream? file) => _file = file;

    /// <summary>
    /// False, with the reason, when another copy holds the lock. A lock that cannot be made at all (a
    /// read-only data directory) does not stop the game: it runs unlocked, with the reason in
    /// <paramref name="problem"/>, and says so when its saves fail.
    /// </summary>
    public static bool TryTake(string dataDirectory, out InstanceLock held, out string problem)
    {
        var path = Path.Combine(dataDirectory, FileName);
        problem = "";
        try
        {
            // FileShare.None is an exclusive advisory lock on Unix: a second open fails while this one lives.
            // Unbuffered, so that closing it never has a write left to fail on a full disk.
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
            held = new InstanceLock(file);
            WritePid(file);
            return true;
        }
        catch (IOException) when (File.Exists(path))
        {
            problem = $"the game is already running with the data directory {dataDirectory}{Holder(path)}; " +
                      "close it first, or pass --data-dir with another directory";
            held = new InstanceLock(null);
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"cannot lock the data directory {dataDirectory} ({e.Message}); running without the lock";
            held = new InstanceLock(null);
            return true;
        }
    }

    public void Dispose()
    {
        try
        {
            _file?.Dispose();
        }
        catch (IOException)
        {
            // Closing lets the lock go whatever it says.
        }
    }

    /// <summary>Who holds the lock, for the message a second copy gives; a full disk only loses the note.</summary>
    private static void WritePid(FileStream file)
    {
        try
        {
            file.SetLength(0);
            file.Write(System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n"));
            file.Flush();
        }
        catch (IOException)
        {
            // The lock is held all the same.
        }
    }

    private static string Holder(string path)
    {
        try
        {
            using var read = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var reader = new StreamReader(read);
            return reader.ReadLine() is { Length: > 0 } pid ? $" (process {pid})" : "";
        }
        catch (IOException)
        {
            return "";
        }
    }
}
