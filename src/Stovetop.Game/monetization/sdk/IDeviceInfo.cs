namespace Stovetop.Game.Monetization.Sdk;

/// <summary>The few facts about the device that the ads package asks for.</summary>
public interface IDeviceInfo
{
    /// <summary>Total system memory in megabytes, or null when it cannot be read.</summary>
    long? SystemMemoryMegabytes { get; }

    /// <summary>The device's advertising id; throws when it cannot be had.</summary>
    string GetAdvertisingId();

    /// <summary>The two-letter language code of the user interface ("en", "de").</summary>
    string SystemLanguage { get; }
}
