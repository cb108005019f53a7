/*
 * Gives its owner a uniquely named directory under the system temp path, deleted with its contents
 * on Dispose.
 */
namespace Stovetop.Window.Tests;

public sealed class TempDirectory : IDisposable
{
    /// <summary>
    /// Path's initializer runs before this body, so the name is already set.
    /// </summary>
    public TempDirectory() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "stovetop-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
