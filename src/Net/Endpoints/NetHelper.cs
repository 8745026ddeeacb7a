using System.Net;

namespace Everfray.Net;

/// <summary>What the local host is called on the network.</summary>
public static class NetHelper
{
    public static string[] GetAddressIPs() => [.. Dns.GetHostAddresses(Dns.GetHostName()).Select(address => address.ToString())];
}
