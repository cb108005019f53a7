using System.Globalization;

namespace Stovetop.Game.Tests.Core.Fakes;

/// <summary>What the fake services were asked, each with the game time it was asked at.</summary>
public sealed class Timeline
{
    private readonly List<(float Time, string What)> _entries = new();

    public Func<float> Clock { get; set; } = () => 0f;

    public IReadOnlyList<(float Time, string What)> Entries => _entries;

    public void Add(string what) => _entries.Add((Clock(), what));

    public void Clear() => _entries.Clear();

    public int Count(string what) => _entries.Count(e => e.What == what);

    public int CountPrefix(string prefix) => _entries.Count(e => e.What.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>The time of the first entry <paramref name="what"/>; fails when there is none.</summary>
    public float TimeOf(string what)
    {
        foreach (var e in _entries)
            if (e.What == what) return e.Time;
        Assert.Fail($"'{what}' never happened; the timeline holds: {string.Join(", ", _entries.Select(e => e.What))}");
        return 0f;
    }

    /// <summary>Entries starting with <paramref name="prefix"/>, as "what@time" with the time rounded to 0.01 s after <paramref name="origin"/>.</summary>
    public List<string> Timed(string prefix, float origin) =>
        _entries.Where(e => e.What.StartsWith(prefix, StringComparison.Ordinal))
            .Select(e => e.What + "@" + (e.Time - origin).ToString("0.00", CultureInfo.InvariantCulture))
            .ToList();
}
