namespace Stovetop.Engine.Haptics;

/// <summary>
/// Vibrates the player's device (a gamepad's rumble on the desktop). One pattern plays at a time: a new
/// request replaces the one playing. Every call is harmless when there is nothing to vibrate.
/// </summary>
public interface IHapticsBackend
{
    /// <summary>Plays a named pattern; <see cref="HapticPreset.None"/> plays nothing.</summary>
    void PlayPreset(HapticPreset preset);

    /// <summary>A steady buzz: amplitude and frequency on a 0..1 scale (clamped), for <paramref name="duration"/> seconds.</summary>
    void PlayConstant(float amplitude, float frequency, float duration);

    /// <summary>Ends whatever pattern is playing.</summary>
    void Stop();
}
