using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The oven's front cover: a tap slides it away to the left and counts at once. The oven fan's clip
/// calls <see cref="PlayBowlerSound"/>, which starts the fan's hum while sounds play.
/// </summary>
public class OpenOvenCap : TapStep
{
    public const float AwayX = -10f;

    public GameObject? BowlerSound;

    protected override void Tap()
    {
        Lock();
        Transform.LocalMoveXTo(AwayX, 0.5f);
        Report();
    }

    /// <summary>Clip event: the fan spins up.</summary>
    public void PlayBowlerSound() => NoiseOnWhenSoundEnabled(BowlerSound);
}
