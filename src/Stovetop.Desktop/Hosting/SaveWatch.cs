using Stovetop.Engine.Platform;

namespace Stovetop.Desktop.Hosting;

/// <summary>
/// Tells the player, once, when their saved progress could not be read whole or cannot be saved; the
/// details are in the log. A save that works again ends the trouble, and new trouble is told again.
/// </summary>
internal sealed class SaveWatch(JsonPreferences prefs, ToastQueue toasts)
{
    public const string DamagedText = "Some saved progress was damaged and could not be read. A copy was kept.";
    public const string SaveFailedText = "Your progress cannot be saved right now. Is the disk full?";

    private bool _told;

    public void AtStart()
    {
        if (prefs.SetAsidePath != null) toasts.Show(DamagedText, longToast: true);
    }

    public void AfterFrame()
    {
        var failing = prefs.SaveError != null;
        if (failing && !_told) toasts.Show(SaveFailedText, longToast: true);
        _told = failing;
    }
}
