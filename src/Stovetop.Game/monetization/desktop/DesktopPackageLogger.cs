using Stovetop.Engine.Platform;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Monetization.Desktop;

/// <summary>The package's "[Tag] message" lines, into the game's log at the matching level.</summary>
public sealed class DesktopPackageLogger : IPackageLogger
{
    private readonly ILog _log;

    public DesktopPackageLogger(ILog log) => _log = log;

    public void LogMessage(string text) => _log.Info(text);

    public void LogWarning(string text) => _log.Warn(text);

    public void LogError(string text) => _log.Error(text);
}
