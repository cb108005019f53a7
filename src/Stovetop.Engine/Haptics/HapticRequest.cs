namespace Stovetop.Engine.Haptics;

/// <summary>One call a haptics backend received, as given (the fields that do not apply to its kind are null or 0).</summary>
public readonly record struct HapticRequest(
    HapticRequestKind Kind,
    HapticPreset? Preset = null,
    float Amplitude = 0f,
    float Frequency = 0f,
    float Duration = 0f)
{
    public static HapticRequest Stopped => new(HapticRequestKind.Stop);

    public static HapticRequest Of(HapticPreset preset) => new(HapticRequestKind.Preset, preset);

    public static HapticRequest Constant(float amplitude, float frequency, float duration) =>
        new(HapticRequestKind.Constant, null, amplitude, frequency, duration);
}
