namespace Everfray.Net;

/// <summary>What has passed one end of a connection so far.</summary>
/// <param name="Sent">Bytes handed over for sending.</param>
/// <param name="Received">Bytes read, of which every whole packet is with the observer.</param>
public readonly record struct ChannelTraffic(int LocalPort, int RemotePort, long Sent, long Received)
{
    /// <summary>What the other end reports once nothing is under way between the two.</summary>
    public ChannelTraffic Mirrored => new(RemotePort, LocalPort, Received, Sent);
}
