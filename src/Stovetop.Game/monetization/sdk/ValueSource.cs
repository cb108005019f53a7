namespace Stovetop.Game.Monetization.Sdk;

/// <summary>Where the remote-config service found a value; the numbers match <c>FetchSource</c>.</summary>
public enum ValueSource
{
    StaticValue = 0,
    RemoteValue = 1,
    DefaultValue = 2,
}
