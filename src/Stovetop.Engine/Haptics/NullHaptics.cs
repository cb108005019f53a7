namespace Stovetop.Engine.Haptics;

/// <summary>
/// The silent haptics of headless runs and machines without a gamepad. It remembers what it was asked,
/// so a test can check that the vibration switch is honoured. Only the latest requests are kept, so a
/// long session without a gamepad does not grow the list for ever.
/// </summary>
public sealed class NullHaptics : IHapticsBackend
{
    public const int Kept = 1024;

    private readonly List<HapticRequest> _requests = new();

    /// <summary>The requests received, oldest first (at most <see cref="Kept"/>).</summary>
    public IReadOnlyList<HapticRequest> Requests => _requests;

    public void PlayPreset(HapticPreset preset) => Record(HapticRequest.Of(preset));

    public void PlayConstant(float amplitude, float frequency, float duration) =>
        Record(HapticRequest.Constant(amplitude, frequency, duration));

    public void Stop() => Record(HapticRequest.Stopped);

    private void Record(HapticRequest request)
    {
        if (_requests.Count >= Kept) _requests.RemoveRange(0, _requests.Count - Kept + 1);
        _requests.Add(request);
    }

    public void Clear() => _requests.Clear();
}
