/*
 * Opens a listening socket and turns accepted connections into server channels. Create binds and
 * listens before it returns, then leaves AcceptAsync running on the thread pool, which passes each
 * accepted socket to CreateChannel. The field m_sockListener both holds the socket and serves as
 * the loop's run flag: Dispose swaps it for null and closes the socket, which ends a waiting
 * accept.
 */
using System.Net;
using System.Net.Sockets;

namespace Everfray.Net;

/// <summary>The server side of the transport: makes a channel for every socket it accepts.</summary>
public sealed class KtNwkListener(KtNetworkManager manager) : IDisposable
{
    private const int Backlog = 50;

    /// <summary>An accept that fails for want of file handles would fail again at once, and spin.</summary>
    private static readonly TimeSpan PauseAfterFailure = TimeSpan.FromMilliseconds(100);

    private KtNwkListenerDesc m_Desc = null!;
    private KtNwkObsChannel m_ObsChannel = null!;
    private volatile Socket? m_sockListener;

    /// <summary>The port in use, which the system chose if the descriptor said 0.</summary>
    public int Port { get; private set; }

    public bool Create(KtNwkListenerDesc desc, KtNwkObsListener obsListener, KtNwkObsChannel obsChannel)
    {
        (m_Desc, m_ObsChannel) = (desc, obsChannel);
        obsChannel.Manager = manager;
        // The address must be dotted IPv4 text, and a socket is opened only when the end point is
        // valid.
        if (NetworkHelper.TryEndPoint(NetworkHelper.ParseIPv4(desc.m_IP), desc.m_Port) is not { } endPoint ||
            TryListen(endPoint) is not { LocalEndPoint: IPEndPoint bound } socket)
        {
            manager.Log($"Can't open {desc.m_IP}:{desc.m_Port}!");
            obsListener.OnListenFailed();
            return false;
        }

        (m_sockListener, Port) = (socket, bound.Port);
        manager.Log($"Start listen {bound}!");
        // Started after m_sockListener is set, or the loop's first check could fail and no
        // connection would be accepted.
        _ = Task.Run(() => AcceptAsync(socket));
        return true;
    }

    /// <summary>Stops accepting. The channels already made stay open.</summary>
    public void Dispose() => Interlocked.Exchange(ref m_sockListener, null)?.Dispose();

    private static Socket? TryListen(IPEndPoint endPoint)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(endPoint);
            socket.Listen(Backlog);
            return socket;
        }
        catch (SocketException)
        {
            socket.Dispose();
            return null;
        }
    }

    private async Task AcceptAsync(Socket listening)
    {
        while (m_sockListener == listening)
        {
            Socket? accepted = null;
            try
            {
                accepted = await listening.AcceptAsync();
                CreateChannel(accepted);
            }
            catch (Exception error)
            {
                // A socket whose channel could not be made is closed here, and one failed
                // connection does not end the loop.
                accepted?.Dispose();
                // Dispose makes the pending accept throw, so an error after it is the normal end
                // and is not logged.
                if (m_sockListener != listening)
                    return;
                manager.Log($"Accept failed on port {Port}: {error.Message}");
                await Task.Delay(PauseAfterFailure);
            }
        }
    }

    private void CreateChannel(Socket socket)
    {
        socket.NoDelay = true;
        var remote = (IPEndPoint)socket.RemoteEndPoint!;
        // RemoteType and RemoteID stay 0 until the peer's handshake fills them in, and IsClient
        // stays false so that the peer speaks first.
        var desc = new KtNwkChannelDesc
        {
            hChannel = manager.AssignChannelHandle(),
            Sock = socket,
            Remote = new KtNwkAddressIP(remote.Address.ToString()),
            IsEncrypt = m_Desc.m_IsEncrypt,
            LocalType = m_Desc.m_LocalType,
            LocalID = m_Desc.m_LocalID,
            CreateTimeSec = manager.NowSec,
        };
        KtNwkChannel.Create(manager, desc, m_ObsChannel, remote.Port);
    }
}
