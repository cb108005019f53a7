/*
 * Checks which haptic requests reach the backend for a given stored vibration switch. The rig
 * supplies in-memory preferences and a backend that lists its requests, so each test compares the
 * whole list, and an extra or missing request fails it. A missing value or 0 means on, and 1 means
 * off.
 */
using Stovetop.Engine.Haptics;
using Stovetop.Game.Core;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Presentation;

[Collection(PackageStaticsCollection.Name)]
public class HypticManagerTests
{
    private static readonly HapticRequest Tap = HapticRequest.Of(HapticPreset.SoftImpact);

    [Theory]
    [InlineData(null, true)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void EveryPlayRequestHonoursTheSwitchAndStopNeverDoes(int? stored, bool on)
    {
        using var rig = new PresentationRig();
        // With null the key stays unset, which is the first-run case.
        if (stored is { } v) rig.Prefs.SetInt(GameConstants.vibrationStatus, v);
        var haptics = rig.AddHaptics();

        haptics.playVibration();
        haptics.PlayloopVibration();
        haptics.PlayContinuousVibration(3f);
        haptics.StopVibration();

        HapticRequest[] expected = on
            ? [Tap, HapticRequest.Constant(0.25f, 0.25f, 100f), HapticRequest.Constant(0.25f, 0.25f, 3f), HapticRequest.Stopped]
            : [HapticRequest.Stopped];
        Assert.Equal(expected, rig.Haptics.Requests);
    }

    [Fact]
    public void TheSwitchIsReadAgainOnEachRequest()
    {
        using var rig = new PresentationRig();
        var haptics = rig.AddHaptics();

        haptics.PlayloopVibration();
        rig.Prefs.SetInt(GameConstants.vibrationStatus, 1);
        haptics.playVibration();
        haptics.StopVibration();
        rig.Prefs.SetInt(GameConstants.vibrationStatus, 0);
        haptics.playVibration();

        // The refused tap leaves no trace between the constant buzz and the stop, and the last tap
        // gets through without rebuilding the manager, so the switch cannot have been cached.
        Assert.Equal([HapticRequest.Constant(0.25f, 0.25f, 100f), HapticRequest.Stopped, Tap], rig.Haptics.Requests);
    }
}
