/*
 * Creates a uniquely named directory under the system's temp path and deletes it with its contents
 * on Dispose, tolerating an IOException.
 */
namespace Stovetop.Game.Tests.Monetization.Fakes;

/// <summary>A fresh data directory for one test, removed afterwards.</summary>
public sealed class TempDirectory : IDisposable
{
    public TempDirectory() => Directory.CreateDirectory(Path);

    /// <summary>
    /// Property initializers run before the constructor body, so the path is set when the directory
    /// is created.
    /// </summary>
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "stovetop-test-" + Guid.NewGuid().ToString("N"));

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, true);
        }
        catch (IOException)
        {
        }
    }
}
