using Stovetop.Engine.Core;

namespace Stovetop.Game.Monetization;

/// <summary>What the package's splash does once the player has accepted the privacy policy.</summary>
public abstract class SplashCallback : Component
{
    public abstract void OnPolicyAccepted();
}
