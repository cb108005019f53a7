namespace Stovetop.Game.Monetization.Sdk;

/// <summary>How every AdMob request treats the audience: the game is not aimed at children.</summary>
public sealed record AdmobRequestConfiguration(bool TagForChildDirectedTreatment, bool TagForUnderAgeOfConsent);
