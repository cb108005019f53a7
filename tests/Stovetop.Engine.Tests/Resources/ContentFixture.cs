/*
 * Gives a test its own content folder under the system's temporary path. The constructor creates
 * the folder, the write methods fill it with files by relative path, and Dispose deletes it with
 * everything inside.
 */
using SkiaSharp;

namespace Stovetop.Engine.Tests.Resources;

/// <summary>A throw-away content folder with a few pictures in it.</summary>
internal sealed class ContentFixture : IDisposable
{
    public ContentFixture()
    {
        // The random name keeps tests running at the same time out of each other's files.
        Directory = Path.Combine(Path.GetTempPath(), "stovetop-content-" + Guid.NewGuid().ToString("N"));
        System.IO.Directory.CreateDirectory(Path.Combine(Directory, "sprites"));
    }

    /// <summary>
    /// This name hides the System.IO class inside the fixture, which is why the calls spell out the
    /// namespace.
    /// </summary>
    public string Directory { get; }

    /// <summary>A 150×50 viewBox (1.5 × 0.5 units) drawn at twice that in width/height: red left half, half-transparent blue right half.</summary>
    public const string Bar =
        "<svg xmlns='http://www.w3.org/2000/svg' width='300' height='100' viewBox='0 0 150 50'>" +
        "<rect x='0' y='0' width='75' height='50' fill='#ff0000'/>" +
        "<rect x='75' y='0' width='75' height='50' fill='#0000ff' fill-opacity='0.5'/></svg>";

    public string Write(string relative, string text)
    {
        var file = Path.Combine(Directory, relative);
        System.IO.Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return file;
    }

    /// <summary>Writes a PNG of one colour.</summary>
    public void WritePng(string relative, int width, int height, SKColor color)
    {
        // Unpremultiplied, so a half-transparent colour is stored with its full channel values.
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        bitmap.Erase(color);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var file = Path.Combine(Directory, relative);
        System.IO.Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, data.ToArray());
    }

    public void Dispose()
    {
        try
        {
            System.IO.Directory.Delete(Directory, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
