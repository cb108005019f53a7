namespace Stovetop.Game.Presentation;

/// <summary>Haptic feedback; every play request honours the stored "vibrationStatus" switch (0 = on).</summary>
public interface IVibrationService
{
    /// <summary>A single light tap.</summary>
    void playVibration();

    /// <summary>A buzz that lasts until <see cref="StopVibration"/> (at most 100 s).</summary>
    void PlayloopVibration();

    void PlayContinuousVibration(float duration);

    /// <summary>Ends any pattern, whatever the switch says.</summary>
    void StopVibration();
}
