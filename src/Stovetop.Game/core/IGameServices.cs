using Stovetop.Game.Interaction;
using Stovetop.Game.Monetization;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Core;

/// <summary>
/// The registry of the game's services for one load of the game scene. The members backed by scene
/// components are null when the scene leaves them unset; callers skip what is missing. The plain
/// services (progression, stars, ads, level loader) are always there.
/// </summary>
public interface IGameServices
{
    IAudioService? Audio { get; }

    IVibrationService? Vibration { get; }

    ILevelProgressionService GameEconomy { get; }

    IStarsSystem StarsSystem { get; }

    IGameTimer? GameTimer { get; }

    IVfx? Vfx { get; }

    IAdService Ads { get; }

    IGameUi? UI { get; }

    ILevelUIController? levelUIController { get; }

    ILevelServices LevelLoader { get; }

    IBounds? PlayArea { get; }
}
