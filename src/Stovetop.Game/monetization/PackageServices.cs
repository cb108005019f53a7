namespace Stovetop.Game.Monetization;

/// <summary>
/// Where the package's process-wide classes (<c>DataLensEventsManager</c>, <c>AnalyticsManager</c>,
/// <c>FirebaseRemote</c>, <c>ConsentManager</c>, ...) find their services. The program installs one
/// set at start-up; SDK threads read it, so the whole set is swapped in one store.
/// </summary>
public static class PackageServices
{
    private static PackageServiceSet s_current = new();

    public static PackageServiceSet Current => Volatile.Read(ref s_current);

    public static void Install(PackageServiceSet services) => Volatile.Write(ref s_current, services);

    /// <summary>Changes some services of the installed set (for example the ads manager adding itself).</summary>
    public static void Update(Func<PackageServiceSet, PackageServiceSet> change)
    {
        while (true)
        {
            var old = Current;
            if (Interlocked.CompareExchange(ref s_current, change(old), old) == old) return;
        }
    }
}
