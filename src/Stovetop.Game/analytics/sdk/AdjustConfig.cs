namespace Stovetop.Game.Analytics.Sdk;

/// <summary>How the attribution service is started.</summary>
public sealed record AdjustConfig(string AppToken, AdjustEnvironment Environment, AdjustLogLevel LogLevel);
