namespace Stovetop.Engine.Haptics;

/// <summary>
/// The machine's vibration: the desktop rumbles the first gamepad; without one (or headless) it is silent
/// and nothing fails. One pattern plays at a time: a new one replaces the old.
/// </summary>
public interface IHapticsBackend
{
    /// <summary>Plays a short named pattern.</summary>
    void PlayPreset(HapticPreset preset);

    /// <summary>Vibrates at <paramref name="amplitude"/> (0..1) and <paramref name="frequency"/> (0..1, low to
    /// high feel) for <paramref name="duration"/> seconds.</summary>
    void PlayConstant(float amplitude, float frequency, float duration);

    /// <summary>Stops whatever pattern is playing.</summary>
    void Stop();
}
