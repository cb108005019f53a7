using System.Net.NetworkInformation;
using System.Net.Sockets;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Monetization.Desktop;

/// <summary>
/// Network reachability from the machine's interfaces: reachable when any interface other than
/// loopback is up and holds a routable address. Like the phone's own check this says "on a
/// network", not "the ad servers answer".
/// </summary>
public sealed class DesktopNetworkReachability : INetworkReachability
{
    public bool IsReachable
    {
        get
        {
            try
            {
                return NetworkInterface.GetAllNetworkInterfaces().Any(IsUsable);
            }
            catch (NetworkInformationException)
            {
                // Cannot tell: say online, so the game is not blocked by a panel it cannot clear.
                return true;
            }
        }
    }

    private static bool IsUsable(NetworkInterface n)
    {
        if (n.OperationalStatus != OperationalStatus.Up) return false;
        if (n.NetworkInterfaceType is NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel) return false;
        return n.GetIPProperties().UnicastAddresses.Any(a =>
            a.Address.AddressFamily == AddressFamily.InterNetwork
                ? !System.Net.IPAddress.IsLoopback(a.Address) && !a.Address.ToString().StartsWith("169.254.", StringComparison.Ordinal)
                : a.Address.AddressFamily == AddressFamily.InterNetworkV6 && !a.Address.IsIPv6LinkLocal && !System.Net.IPAddress.IsLoopback(a.Address));
    }
}
