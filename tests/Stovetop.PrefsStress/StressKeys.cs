namespace Stovetop.PrefsStress;

/// <summary>The keys the stress child saves, and the value that ties them to the counter.</summary>
public static class StressKeys
{
    public const string Counter = "counter";
    public const string Half = "half";
    public const string Check = "check";

    /// <summary>
    /// A string derived from the counter whose length changes from save to save (tens of kilobytes),
    /// so that a write takes long enough to be interrupted and a torn file would differ in size.
    /// </summary>
    public static string CheckValue(int counter) =>
        $"{counter}:" + new string((char)('a' + counter % 26), 20_000 + (int)((long)counter * 7919 % 40_000));
}
