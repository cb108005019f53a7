namespace Stovetop.Game.Monetization.Sdk;

/// <summary>Why the privacy choices could not be shown: our text and the consent service's own.</summary>
public sealed record MaxCmpError(string Message, string CmpMessage);
