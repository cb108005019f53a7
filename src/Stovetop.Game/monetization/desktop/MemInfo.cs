/*
 * Converts the MemTotal amount in meminfo text to whole megabytes, or gives null when that line is
 * absent or its amount is not plain digits.
 */
using System.Globalization;

namespace Stovetop.Game.Monetization.Desktop;

/// <summary>Reads the total memory line of <c>/proc/meminfo</c> ("MemTotal:  16318412 kB").</summary>
public static class MemInfo
{
    public const string ProcPath = "/proc/meminfo";

    public static long? TotalMegabytes(string meminfoText)
    {
        foreach (var line in meminfoText.Split('\n'))
        {
            if (!line.StartsWith("MemTotal:", StringComparison.Ordinal)) continue;
            var parts = line["MemTotal:".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 0 || !long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
                return null;
            var unit = parts.Length > 1 ? parts[1] : "kB";
            // Integer division drops the remainder, so 16318412 kB gives 15935; a missing unit
            // counts as kB, and an unlisted one is divided as bytes.
            return unit switch
            {
                "kB" => amount / 1024,
                "MB" => amount,
                "GB" => amount * 1024,
                _ => amount / (1024 * 1024),
            };
        }
        return null;
    }
}
