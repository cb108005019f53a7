namespace Stovetop.Game.Monetization.Sdk;

/// <summary>Why the AdMob network could not load or show an ad.</summary>
public sealed record AdmobError(int Code, string Message);
