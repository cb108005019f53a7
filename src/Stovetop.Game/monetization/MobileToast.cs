namespace Stovetop.Game.Monetization;

/// <summary>The package's toasts; a toast that cannot be shown is logged and forgotten.</summary>
public static class MobileToast
{
    public static void Show(string message, bool isLong)
    {
        try
        {
            PackageServices.Current.Toasts?.Show(message, isLong);
        }
        catch (Exception e)
        {
            PackageServices.Current.PlatformLog?.Error($"Toast '{message}' could not be shown: {e.Message}");
        }
    }
}
