namespace Stovetop.Game.Monetization.Sdk;

/// <summary>Why the MAX network could not load or show an ad.</summary>
public sealed record MaxErrorInfo(int Code, string Message);
