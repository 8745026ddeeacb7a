using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Everfray.Net;

/// <summary>End points from text. Host names are not resolved.</summary>
public static class NetworkHelper
{
    public static IPEndPoint ToIPEndPoint(string host, int port) => new(IPAddress.Parse(host), port);

    /// <param name="address">An address, a colon and a port.</param>
    public static IPEndPoint ToIPEndPoint(string address) => address.LastIndexOf(':') is >= 0 and var colon
        ? ToIPEndPoint(address[..colon], int.Parse(address[(colon + 1)..], CultureInfo.InvariantCulture))
        : throw new FormatException($"\"{address}\" has no port.");

    /// <summary>Null unless the text is four dotted numbers: the platform's parser would also take "7" for 0.0.0.7.</summary>
    public static IPAddress? ParseIPv4(string text) =>
        text.AsSpan().Count('.') == 3 && IPAddress.TryParse(text, out var address) &&
        address.AddressFamily == AddressFamily.InterNetwork ? address : null;

    internal static IPEndPoint? TryEndPoint(IPAddress? address, int port) =>
        address is not null && port is >= IPEndPoint.MinPort and <= IPEndPoint.MaxPort ? new IPEndPoint(address, port) : null;
}
