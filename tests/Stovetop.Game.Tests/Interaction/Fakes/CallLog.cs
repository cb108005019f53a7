namespace Stovetop.Game.Tests.Interaction.Fakes;

/// <summary>Every service call a step made, with the game time it was made at, in order.</summary>
public sealed class CallLog(Func<float> clock)
{
    private readonly List<(float Time, string Call)> _calls = new();

    public IReadOnlyList<(float Time, string Call)> Entries => _calls;

    public IEnumerable<string> Calls => _calls.Select(c => c.Call);

    public void Add(string call) => _calls.Add((clock(), call));

    public int Count(string call) => _calls.Count(c => c.Call == call);

    /// <summary>When the call was first made; fails the test when it never was.</summary>
    public float TimeOf(string call)
    {
        foreach (var (time, c) in _calls)
            if (c == call) return time;
        throw new Xunit.Sdk.XunitException($"'{call}' was never made; the calls were: {string.Join(", ", Calls)}");
    }

    public void Clear() => _calls.Clear();
}
