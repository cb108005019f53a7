namespace Stovetop.Engine.Haptics;

/// <summary>Haptics for headless runs and machines without a gamepad: every request is accepted and does nothing.</summary>
public sealed class SilentHaptics : IHapticsBackend
{
    public void PlayPreset(HapticPreset preset) { }

    public void PlayConstant(float amplitude, float frequency, float duration) { }

    public void Stop() { }
}
