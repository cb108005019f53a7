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

    private readonly FileStream _file;

    private InstanceLock(FileStream file) => _file = file;

    /// <summary>The lock, or null with the reason when another copy holds it or it cannot be made.</summary>
    public static InstanceLock? TryTake(string dataDirectory, out string problem)
    {
        var path = Path.Combine(dataDirectory, FileName);
        problem = "";
        try
        {
            // FileShare.None is an exclusive advisory lock on Unix: a second open fails while this one lives.
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            file.SetLength(0);
            var pid = Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n";
            file.Write(System.Text.Encoding.ASCII.GetBytes(pid));
            file.Flush();
            return new InstanceLock(file);
        }
        catch (IOException) when (File.Exists(path))
        {
            problem = $"the game is already running with the data directory {dataDirectory}{Holder(path)}; " +
                      "close it first, or pass --data-dir with another directory";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"cannot lock the data directory {dataDirectory}: {e.Message}";
        }
        return null;
    }

    public void Dispose() => _file.Dispose();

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
