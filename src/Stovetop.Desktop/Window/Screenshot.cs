using Raylib_cs;
using Stovetop.Engine.Platform;

namespace Stovetop.Desktop.Window;

/// <summary>
/// Saves what has been drawn this frame as a PNG. Called after the frame is drawn and before it is
/// shown, when the back buffer still holds it.
/// </summary>
internal static class Screenshot
{
    public static bool Save(string file, ILog log)
    {
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(file));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"screenshot {file} not saved: {e.Message}");
            return false;
        }
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var ok = Raylib.ExportImage(image, file);
            if (ok) log.Info($"screenshot saved to {file}");
            else log.Error($"screenshot {file} not saved");
            return ok;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>A new file name in the data directory for a screenshot taken with F12.</summary>
    public static string NextInDataDirectory(string dataDirectory, DateTime now)
    {
        var dir = Path.Combine(dataDirectory, "screenshots");
        var stem = $"stovetop-{now:yyyyMMdd-HHmmss}";
        var file = Path.Combine(dir, stem + ".png");
        for (var i = 2; File.Exists(file); i++) file = Path.Combine(dir, $"{stem}-{i}.png");
        return file;
    }
}
