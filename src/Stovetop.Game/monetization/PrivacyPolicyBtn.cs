using Stovetop.Engine.Core;

namespace Stovetop.Game.Monetization;

/// <summary>A privacy-policy button: opens the policy through the ads manager.</summary>
public sealed class PrivacyPolicyBtn : Component
{
    public void VisitWebsite() => PackageServices.Current.Ads?.VisitPrivacyPolicy();
}
