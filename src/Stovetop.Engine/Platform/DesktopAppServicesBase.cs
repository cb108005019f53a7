namespace Stovetop.Engine.Platform;

/// <summary>
/// The application services of a desktop build, minus the one thing that touches the system: how a
/// checked web address is actually opened (<see cref="Launch"/>). The backend reports focus changes
/// through <see cref="ReportFocus"/> and polls <see cref="IsQuitRequested"/> once per frame.
/// </summary>
public abstract class DesktopAppServicesBase : IAppServices
{
    private int _quitRequested;
    private volatile bool _hasFocus = true;

    protected DesktopAppServicesBase(ILog log, string? version = null)
    {
        Log = log ?? throw new ArgumentNullException(nameof(log));
        Version = version ?? AppVersion.OfProgram();
    }

    protected ILog Log { get; }

    public string Version { get; }

    public ToastQueue Toasts { get; } = new();

    public bool IsQuitRequested => Volatile.Read(ref _quitRequested) != 0;

    public bool HasFocus => _hasFocus;

    public bool KeepScreenOn { get; set; }

    public event Action? QuitRequested;

    public event Action<bool>? FocusChanged;

    public bool OpenUrl(string url)
    {
        var uri = WebUrl.Check(url, out string refusal);
        if (uri == null)
        {
            Log.Warn($"refused to open '{Printable(url)}': {refusal}");
            return false;
        }
        try
        {
            Launch(uri);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // No browser or no opener installed: the game goes on, the player just sees nothing open.
            Log.Warn($"could not open {uri.AbsoluteUri}: {e.Message}");
            return false;
        }
        Log.Info($"opened {uri.AbsoluteUri}");
        return true;
    }

    public void Quit()
    {
        if (Interlocked.Exchange(ref _quitRequested, 1) != 0) return;
        Log.Info("quit requested");
        Raise(QuitRequested, static h => h(), nameof(QuitRequested));
    }

    public void ShowToast(string text, bool longToast) => Toasts.Show(text, longToast);

    /// <summary>Called by the backend when the window gains or loses focus; repeats are ignored.</summary>
    public void ReportFocus(bool focused)
    {
        if (_hasFocus == focused) return;
        _hasFocus = focused;
        Raise(FocusChanged, h => h(focused), nameof(FocusChanged));
    }

    /// <summary>Opens an address that has already passed the http/https check.</summary>
    protected abstract void Launch(Uri url);

    /// <summary>A listener that throws must not stop the others from hearing, nor the frame loop.</summary>
    private void Raise<T>(T? handlers, Action<T> call, string name) where T : Delegate
    {
        if (handlers == null) return;
        foreach (var h in handlers.GetInvocationList())
        {
            try { call((T)h); }
            catch (Exception e) { Log.Error($"{name} listener failed: {e}"); }
        }
    }

    /// <summary>Refused addresses come from data; keep the log line on one line and of sane length.</summary>
    private static string Printable(string? url)
    {
        if (url == null) return "(null)";
        string s = new(url.Take(200).Select(c => char.IsControl(c) ? '?' : c).ToArray());
        return url.Length > 200 ? s + "..." : s;
    }
}
