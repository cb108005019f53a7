namespace Stovetop.Engine.Platform;

/// <summary>
/// The player asked to pause: Esc in the desktop window. The program registers one of these with the
/// host's services; the game listens and opens its pause or settings dialog. A listener that throws is
/// logged and the rest still hear it.
/// </summary>
public sealed class PauseHook(ILog log)
{
    public event Action? Requested;

    /// <summary>How often a pause has been asked for this run.</summary>
    public int RequestCount { get; private set; }

    public void Request()
    {
        RequestCount++;
        if (Requested == null) return;
        foreach (var listener in Requested.GetInvocationList())
        {
            try
            {
                ((Action)listener)();
            }
            catch (Exception e)
            {
                log.Error($"pause listener failed: {e}");
            }
        }
    }
}
