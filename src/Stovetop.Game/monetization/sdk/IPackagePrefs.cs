namespace Stovetop.Game.Monetization.Sdk;

/// <summary>The integer preferences the package keeps for itself (policy, logs, consent flags).</summary>
public interface IPackagePrefs
{
    bool HasKey(string key);

    int GetInt(string key, int fallback = 0);

    void SetInt(string key, int value);

    void Save();
}
