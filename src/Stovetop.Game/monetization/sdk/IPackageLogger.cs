namespace Stovetop.Game.Monetization.Sdk;

/// <summary>
/// The maker's logger the package writes its tagged lines to, one method per level; each takes the
/// finished "[Tag] message" text.
/// </summary>
public interface IPackageLogger
{
    void LogMessage(string text);

    void LogWarning(string text);

    void LogError(string text);
}
