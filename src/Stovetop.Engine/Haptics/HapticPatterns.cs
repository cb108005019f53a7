namespace Stovetop.Engine.Haptics;

/// <summary>
/// The presets as data. Impacts are one short pulse whose strength and feel say how hard the thing hit;
/// the notification presets are two or three pulses with gaps, so they read differently from a tap.
/// </summary>
public static class HapticPatterns
{
    private static readonly HapticSegment Gap = new(0.06f, 0f, 0f);

    public static IReadOnlyList<HapticSegment> For(HapticPreset preset) => preset switch
    {
        HapticPreset.Selection => [new(0.02f, 0.25f, 0.9f)],
        HapticPreset.LightImpact => [new(0.04f, 0.35f, 0.7f)],
        HapticPreset.SoftImpact => [new(0.06f, 0.3f, 0.25f)],
        HapticPreset.MediumImpact => [new(0.06f, 0.6f, 0.5f)],
        HapticPreset.RigidImpact => [new(0.04f, 0.75f, 1f)],
        HapticPreset.HeavyImpact => [new(0.08f, 1f, 0.2f)],
        HapticPreset.Success => [new(0.05f, 0.5f, 0.6f), Gap, new(0.08f, 0.8f, 0.6f)],
        HapticPreset.Warning => [new(0.08f, 0.8f, 0.3f), Gap, new(0.05f, 0.5f, 0.3f)],
        HapticPreset.Failure => [new(0.06f, 0.7f, 0.2f), Gap, new(0.06f, 0.7f, 0.2f), Gap, new(0.1f, 1f, 0.2f)],
        _ => [new(0.04f, 0.35f, 0.7f)],
    };
}
