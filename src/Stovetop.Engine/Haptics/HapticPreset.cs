namespace Stovetop.Engine.Haptics;

/// <summary>The short patterns a haptics backend knows by name.</summary>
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
}
