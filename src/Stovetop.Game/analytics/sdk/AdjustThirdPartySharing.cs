/*
 * Keeps the options as a flat list in the order added, repeats included; DesktopAttribution groups
 * them by partner when it logs the record.
 */
namespace Stovetop.Game.Analytics.Sdk;

/// <summary>A partner-sharing consent record: an optional overall switch and per-partner options.</summary>
public sealed class AdjustThirdPartySharing
{
    private readonly List<(string Partner, string Key, string Value)> _options = new();

    public AdjustThirdPartySharing(bool? isEnabled) => IsEnabled = isEnabled;

    public bool? IsEnabled { get; }

    public IReadOnlyList<(string Partner, string Key, string Value)> GranularOptions => _options;

    public void AddGranularOption(string partnerName, string key, string value) => _options.Add((partnerName, key, value));
}
