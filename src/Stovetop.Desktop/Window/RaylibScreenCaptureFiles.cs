namespace Stovetop.Desktop.Window;

/// <summary>
/// Raylib is built with its own F12 screenshot ("screenshotNNN.png" in the working directory at start,
/// numbered from 0 every run, so it overwrites the last run's). Ours are timestamped in the data directory;
/// this removes raylib's copy so each F12 leaves exactly one file. The program starts raylib inside the
/// data directory, so raylib's files can only ever land there.
/// </summary>
internal sealed class RaylibScreenCaptureFiles(string directory)
{
    private int _next;
    private int _pendingChecks;

    /// <summary>F12 was pressed this frame; raylib writes its file at the end of this frame or the next.</summary>
    public void Expect() => _pendingChecks = 2;

    /// <summary>After each frame is shown.</summary>
    public void AfterFrame()
    {
        if (_pendingChecks == 0) return;
        _pendingChecks--;
        var file = Path.Combine(directory, $"screenshot{_next:000}.png");
        if (!File.Exists(file)) return;
        _next++;
        _pendingChecks = 0;
        try
        {
            File.Delete(file);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
