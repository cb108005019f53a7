namespace Stovetop.Game.Monetization.Sdk;

/// <summary>Whether the machine is on a network at all (not whether a given server answers).</summary>
public interface INetworkReachability
{
    bool IsReachable { get; }
}
