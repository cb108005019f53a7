namespace Stovetop.Engine.Haptics;

/// <summary>One stretch of a vibration pattern: strength and feel (both 0..1) held for a time.</summary>
public readonly record struct HapticSegment(float Duration, float Amplitude, float Frequency);
