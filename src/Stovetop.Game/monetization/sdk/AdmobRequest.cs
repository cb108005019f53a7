namespace Stovetop.Game.Monetization.Sdk;

/// <summary>One AdMob ad request and its network extras ("npa", "collapsible").</summary>
public sealed class AdmobRequest
{
    private readonly Dictionary<string, string> _extras = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, string> Extras => _extras;

    public AdmobRequest AddExtra(string key, string value)
    {
        _extras[key] = value;
        return this;
    }
}
