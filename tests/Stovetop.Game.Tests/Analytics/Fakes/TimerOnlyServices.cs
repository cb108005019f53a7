/*
 * Stands in for the game's service registry in tests where a component needs just the timer it is
 * given. Services declared nullable return null, as callers must expect, while the non-nullable
 * ones throw NotSupportedException, so a component that starts using one fails the test at once.
 */
using Stovetop.Game.Core;
using Stovetop.Game.Interaction;
using Stovetop.Game.Monetization;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tests.Analytics.Fakes;

/// <summary>A registry with nothing but the countdown, for components that only restart it.</summary>
public sealed class TimerOnlyServices(IGameTimer timer) : IGameServices
{
    public IAudioService? Audio => null;
    public IVibrationService? Vibration => null;
    public ILevelProgressionService GameEconomy => throw new NotSupportedException();
    public IStarsSystem StarsSystem => throw new NotSupportedException();
    public IGameTimer? GameTimer => timer;
    public IVfx? Vfx => null;
    public IAdService Ads => throw new NotSupportedException();
    public IGameUi? UI => null;
    public ILevelUIController? levelUIController => null;
    public ILevelServices LevelLoader => throw new NotSupportedException();
    public IBounds? PlayArea => null;
}
