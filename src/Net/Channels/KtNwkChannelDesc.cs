using System.Net.Sockets;

namespace Everfray.Net;

/// <summary>How far a channel has come.</summary>
public enum ChannelProcessState
{
    /// <summary>Waiting for the peer's handshake.</summary>
    CPS_UNINIT = 0,

    CPS_HASINIT = 2,
}

/// <summary>Everything known about one connection.</summary>
public sealed class KtNwkChannelDesc
{
    public KtNwkChannelDesc() { }

    /// <summary>Copies all but the socket and the connecter, which stay with the original.</summary>
    public KtNwkChannelDesc(KtNwkChannelDesc other)
    {
        (Local, Remote, hChannel, hListener) = (other.Local, other.Remote, other.hChannel, other.hListener);
        (LocalType, LocalID, RemoteType, RemoteID) = (other.LocalType, other.LocalID, other.RemoteType, other.RemoteID);
        (IsEncrypt, IsClient, CreateTimeSec, State) = (other.IsEncrypt, other.IsClient, other.CreateTimeSec, other.State);
    }

    public KtNwkAddressIP Local { get; init; } = KtNwkAddressIP.Loopback;

    public KtNwkAddressIP Remote { get; init; } = KtNwkAddressIP.Loopback;

    public int hChannel { get; init; } = -1;

    public int hListener { get; init; } = -1;

    /// <summary>Carried along; nothing is encrypted.</summary>
    public bool IsEncrypt { get; init; }

    public uint LocalType { get; init; }

    public uint LocalID { get; init; }

    /// <summary>What the connecter was told on a client channel, what the peer's handshake says on a server channel.</summary>
    public uint RemoteType { get; set; }

    public uint RemoteID { get; set; }

    public KtNwkConnecter? ConnectorID { get; init; }

    public bool IsClient { get; init; }

    /// <summary>Whole seconds on the manager's clock.</summary>
    public int CreateTimeSec { get; init; }

    public ChannelProcessState State { get; set; }

    /// <summary>Null once the channel is closed.</summary>
    public Socket? Sock { get; set; }
}
