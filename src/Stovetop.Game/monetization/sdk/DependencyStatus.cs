namespace Stovetop.Game.Monetization.Sdk;

/// <summary>The outcome of the Firebase start-up check; only <see cref="Available"/> (0) lets it start.</summary>
public enum DependencyStatus
{
    Available = 0,
    UnavailableMissing = 1,
    UnavailableOther = 2,
}
