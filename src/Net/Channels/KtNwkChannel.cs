using System.Net;
using System.Net.Sockets;

namespace Everfray.Net;

/// <summary>
/// One connected socket. Its observer hears of it from the peer's handshake on: connected once, each packet in order,
/// disconnected once. A channel that closes earlier was never connected, which a client reports as a failed connect.
/// </summary>
public sealed partial class KtNwkChannel : IDisposable
{
    /// <summary>The message id of the first packet in each direction.</summary>
    public const uint HandshakeID = 1;

    private readonly KtNetworkManager manager;
    private readonly KtNwkChannelDesc m_pDesc;
    private readonly KtNwkObsChannel m_pObserver;
    private readonly Socket socket;
    private readonly int localPort;
    private readonly int remotePort;

    /// <summary>Guards the state and the send queue. Observers are never called under it.</summary>
    private readonly Lock gate = new();

    /// <summary>While the connect is being reported, a close leaves its report to that thread, to keep the order.</summary>
    private bool isAnnouncing;

    private KtNwkChannel(KtNetworkManager manager, KtNwkChannelDesc desc, KtNwkObsChannel observer, int remotePort)
    {
        (this.manager, m_pDesc, m_pObserver, this.remotePort) = (manager, desc, observer, remotePort);
        socket = desc.Sock ?? throw new ArgumentException("A channel needs a connected socket.", nameof(desc));
        localPort = ((IPEndPoint)socket.LocalEndPoint!).Port;
    }

    internal ChannelTraffic Traffic => new(localPort, remotePort, Volatile.Read(ref bytesSent), Volatile.Read(ref bytesReceived));

    private bool IsClosed => m_pDesc.Sock is null;

    public KtNwkChannelDesc GetChannelDesc() => m_pDesc;

    public KtNwkObsChannel GetChannelObserver() => m_pObserver;

    /// <summary>Closes the socket and leaves the manager's lists. Any thread may call it, any number of times.</summary>
    public void Dispose()
    {
        bool reportNow;
        lock (gate)
        {
            if (IsClosed)
                return;
            m_pDesc.Sock = null;
            reportNow = !isAnnouncing;
            outbox.Clear();
        }

        manager.RemoveTmpChannel(this);
        manager.RemoveChannel(m_pDesc.hChannel);
        CloseSocket();
        if (reportNow)
            ReportClosed();
    }

    /// <summary>Starts a channel on the descriptor's socket. A client speaks first.</summary>
    internal static void Create(KtNetworkManager manager, KtNwkChannelDesc desc, KtNwkObsChannel observer, int remotePort)
    {
        var channel = new KtNwkChannel(manager, desc, observer, remotePort);
        manager.Track(channel);

        // Listed before the first receive, or a fast handshake would leave a live channel there for the sweep.
        manager.AddTmpChannel(channel);
        if (desc.IsClient)
            channel.SendHandshake(desc.LocalType, desc.LocalID);
        _ = Task.Run(channel.ReceiveAsync);
    }

    private void SendHandshake(params ReadOnlySpan<uint> payload)
    {
        var packet = new KtNwkPacket(KtNwkPacketType.NPT_MESSAGE, HandshakeID);
        foreach (uint value in payload)
            packet.Write(value);
        SendPacket(packet);
    }

    private void AcceptHandshake(KtNwkPacket packet)
    {
        if (packet.GetPacketID() != HandshakeID)
            throw new MalformedPacketException("The peer's first packet is not a handshake.");

        var desc = m_pDesc;
        if (!desc.IsClient)
        {
            (desc.RemoteType, desc.RemoteID) = (packet.ReadUInt32(), packet.ReadUInt32());
            SendHandshake(0);
        }

        lock (gate)
        {
            if (IsClosed)
                return;
            desc.State = ChannelProcessState.CPS_HASINIT;
            isAnnouncing = true;
            manager.AddChannel(this);
            manager.RemoveTmpChannel(this);
        }

        try
        {
            m_pObserver.OnConnected(desc.hChannel, desc.LocalType, desc.LocalID, desc.RemoteType, desc.RemoteID, desc.Remote.IP);
        }
        finally
        {
            desc.ConnectorID?.OnChannelConnected();
            if (EndAnnouncing())
                ReportClosed();
        }
    }

    /// <summary>True when the channel was closed meanwhile.</summary>
    private bool EndAnnouncing()
    {
        lock (gate)
        {
            isAnnouncing = false;
            return IsClosed;
        }
    }

    private void ReportClosed()
    {
        manager.Guard(TellOfClose);
        manager.Untrack(this);
    }

    private void TellOfClose()
    {
        var desc = m_pDesc;
        if (desc.State == ChannelProcessState.CPS_UNINIT)
        {
            desc.ConnectorID?.ReportFailed();
            return;
        }

        m_pObserver.OnDisConnected(
            desc.hChannel, 0, desc.LocalType, desc.LocalID, desc.RemoteType, desc.RemoteID, desc.Remote.IP);
        desc.ConnectorID?.OnChannelDisconnected();
    }

    private void CloseSocket()
    {
        try
        {
            // Closing under a pending receive would reset the connection, and the peer would lose our last packet.
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException)
        {
            // The peer has gone already.
        }

        socket.Dispose();
    }

    private void Fail(Exception error)
    {
        // A lost connection is everyday news, which the observer gets. Anything else deserves a line.
        if (error is not (SocketException or ObjectDisposedException))
            manager.Log($"Closing channel {m_pDesc.hChannel}: {(error is MalformedPacketException ? error.Message : error)}");
        Dispose();
    }
}
