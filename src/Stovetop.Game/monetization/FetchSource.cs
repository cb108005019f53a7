namespace Stovetop.Game.Monetization;

/// <summary>Where a remote value came from; the numbers are the remote-config service's own.</summary>
public enum FetchSource
{
    /// <summary>Nothing was found: the type's zero value.</summary>
    StaticValue = 0,

    /// <summary>Fetched from the service.</summary>
    RemoteValue = 1,

    /// <summary>An in-app default.</summary>
    DefaultValue = 2,
}
