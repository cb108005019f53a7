namespace Stovetop.Game.Monetization.Desktop;

/// <summary>Why a fetch of the remote values failed, in words fit for the log.</summary>
public sealed class RemoteConfigException(string message) : Exception(message);
