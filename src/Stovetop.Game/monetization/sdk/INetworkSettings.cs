namespace Stovetop.Game.Monetization.Sdk;

/// <summary>The system's network picker; opening it throws when the system has none to offer.</summary>
public interface INetworkSettings
{
    void OpenWifiPicker();
}
