using System.Net.NetworkInformation;

namespace Velmire.Platform;

/// <summary>A server on this machine needs no network; any other needs an interface that is up.</summary>
public sealed class NetworkReachability(string serverAddress) : IReachability
{
    private readonly bool isServerLocal = WebAddress.TryParse(serverAddress, out var address) && address.IsLoopback;

    /// <summary>Reports the machine as offline, whatever its network.</summary>
    public bool Fails { get; set; }

    public bool IsOnline => !Fails && (isServerLocal || NetworkInterface.GetIsNetworkAvailable());
}
