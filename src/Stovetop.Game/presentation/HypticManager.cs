using Stovetop.Engine.Core;
using Stovetop.Engine.Haptics;
using Stovetop.Game.Core;

namespace Stovetop.Game.Presentation;

/// <summary>
/// The game's vibration service, played through the machine's haptics backend. The stored switch
/// ("vibrationStatus", 1 = off) is read on every request, so the settings panel acts at once; stopping
/// ignores it, so a buzz started before the switch went off can still be ended.
/// </summary>
public sealed class HypticManager : Component, IVibrationService
{
    public const float Amplitude = 0.25f;
    public const float Frequency = 0.25f;

    /// <summary>A "loop" buzz is a long constant pattern; its callers always stop it.</summary>
    public const float LoopDuration = 100f;

    public void playVibration()
    {
        if (IsOn) Backend?.PlayPreset(HapticPreset.SoftImpact);
    }

    public void PlayloopVibration() => PlayContinuousVibration(LoopDuration);

    public void PlayContinuousVibration(float duration)
    {
        if (IsOn) Backend?.PlayConstant(Amplitude, Frequency, duration);
    }

    public void StopVibration() => Backend?.Stop();

    private bool IsOn => Host.Prefs.GetInt(GameConstants.vibrationStatus) == 0;

    // Looked up each time: the program may set its backend after the scene has loaded.
    private IHapticsBackend? Backend => Host.Services.TryGet<IHapticsBackend>();
}
