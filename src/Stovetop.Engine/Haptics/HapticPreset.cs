namespace Stovetop.Engine.Haptics;

/// <summary>The named vibration patterns a haptics backend knows, from a faint tick to a hard knock.</summary>
public enum HapticPreset
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}
