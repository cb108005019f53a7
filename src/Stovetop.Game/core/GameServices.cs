using Stovetop.Engine.Platform;
using Stovetop.Game.Interaction;
using Stovetop.Game.Monetization;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Core;

/// <summary>
/// The one registry implementation: fixed at construction. It does not own the scene components it
/// refers to; the stars system it makes itself, fresh, so every load of the game scene starts an
/// attempt at three stars.
/// </summary>
public sealed class GameServices : IGameServices
{
    public GameServices(
        IAudioService? audio,
        IVibrationService? vibration,
        IGameTimer? gameTimer,
        IVfx? vfx,
        IGameUi? ui,
        ILevelProgressionService gameEconomy,
        ILevelServices levelLoader,
        IBounds? playArea,
        IAdService ads,
        ILevelUIController? levelUIController,
        IPreferences prefs)
    {
        Audio = audio;
        Vibration = vibration;
        GameTimer = gameTimer;
        Vfx = vfx;
        UI = ui;
        GameEconomy = gameEconomy ?? throw new ArgumentNullException(nameof(gameEconomy));
        LevelLoader = levelLoader ?? throw new ArgumentNullException(nameof(levelLoader));
        PlayArea = playArea;
        Ads = ads ?? throw new ArgumentNullException(nameof(ads));
        this.levelUIController = levelUIController;
        StarsSystem = new StoredStarsSystem(prefs);
    }

    public IAudioService? Audio { get; }

    public IVibrationService? Vibration { get; }

    public ILevelProgressionService GameEconomy { get; }

    public IStarsSystem StarsSystem { get; }

    public IGameTimer? GameTimer { get; }

    public IVfx? Vfx { get; }

    public IAdService Ads { get; }

    public IGameUi? UI { get; }

    public ILevelUIController? levelUIController { get; }

    public ILevelServices LevelLoader { get; }

    public IBounds? PlayArea { get; }
}
