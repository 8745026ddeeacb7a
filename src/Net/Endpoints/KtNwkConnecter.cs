/*
 * Turns a descriptor into a connected client channel or a reported failure. Create checks the end
 * point and starts ConnectAsync on the thread pool, which tries up to ten sockets and hands the
 * first that connects to KtNwkChannel.Create. The channel then calls back: OnChannelConnected
 * after the handshake, ReportFailed if it closes before that, OnChannelDisconnected if it closes
 * later. The last one calls Create again with the stored arguments when reconnecting is on, until
 * Dispose cancels the shared token.
 */
using System.Net;
using System.Net.Sockets;

namespace Everfray.Net;

/// <summary>Makes an outgoing connection, trying several times, and again after every close if it is told to reconnect.</summary>
public sealed class KtNwkConnecter(KtNetworkManager manager) : IDisposable
{
    public const int CS_NONE = 0;
    public const int CS_CONNECT = 1;
    public const int CS_DISCONNECT = 2;
    public const int CS_FAILD = 3;

    private const int MaxAttempts = 10;
    private const int ProcConnected = 2;

    private readonly CancellationTokenSource disposal = new();
    private KtNwkConnecterDesc m_Desc = null!;
    private KtNwkObsConnecter m_ObsConnecter = null!;
    private KtNwkObsChannel m_ObsChannel = null!;
    private bool m_IsReconnect;
    private int m_connectState;
    private volatile int m_connectStatePrev;
    private volatile int m_procConnectState;
    private volatile bool isConnecting;

    /// <summary>The handle of the last channel made.</summary>
    public int ChannelHandle { get; private set; }

    /// <summary>True from the start of a connect until an observer has been told its outcome.</summary>
    public bool IsConnecting => isConnecting;

    /// <summary>Begins to connect. An unusable address or port is reported as a failed connect, and gives false.</summary>
    public bool Create(KtNwkConnecterDesc desc, KtNwkObsConnecter obsConnecter, KtNwkObsChannel obsChannel, bool isReconnect)
    {
        (m_Desc, m_ObsConnecter, m_ObsChannel, m_IsReconnect) = (desc, obsConnecter, obsChannel, isReconnect);
        obsChannel.Manager = manager;
        // m_IP is parsed only when m_IPAddress is null, and a port outside 0 to 65535 also gives
        // no end point.
        if (NetworkHelper.TryEndPoint(desc.m_IPAddress ?? NetworkHelper.ParseIPv4(desc.m_IP), desc.m_Port) is not { } endPoint)
        {
            ReportFailed();
            return false;
        }

        // Set before the task starts, since a quick failure could otherwise clear the flag first
        // and leave it true for good.
        isConnecting = true;
        _ = Task.Run(() => ConnectAsync(endPoint));
        return true;
    }

    /// <summary>Gives up a connect under way and ends the reconnecting. A channel already made stays open.</summary>
    public void Dispose()
    {
        // Cancelled first, so that a connect attempt that ends because of this reports no failure.
        disposal.Cancel();
        isConnecting = false;
    }

    public int GetConnectState() => Volatile.Read(ref m_connectState);

    public int GetConnectStatePrev() => m_connectStatePrev;

    /// <summary>
    /// The exchange returns the state it replaces, which becomes the previous one: going from
    /// CS_NONE to CS_CONNECT leaves 1 with 0 as previous.
    /// </summary>
    public void SetConnectState(int state) => m_connectStatePrev = Interlocked.Exchange(ref m_connectState, state);

    public void ResetAllConnectState(int state)
    {
        Volatile.Write(ref m_connectState, state);
        m_connectStatePrev = state;
    }

    public int GetConnectProcState() => m_procConnectState;

    public void SetConnectProcState(int state) => m_procConnectState = state;

    internal void OnChannelConnected() => isConnecting = false;

    /// <summary>
    /// Only a channel past its handshake gets here. One that closes earlier ends in ReportFailed,
    /// which starts no new connect.
    /// </summary>
    internal void OnChannelDisconnected()
    {
        if (m_IsReconnect && !disposal.IsCancellationRequested)
            Create(m_Desc, m_ObsConnecter, m_ObsChannel, m_IsReconnect);
    }

    internal void ReportFailed()
    {
        if (!disposal.IsCancellationRequested)
            manager.Guard(() => m_ObsConnecter.OnConnectFailed());
        isConnecting = false;
    }

    private async Task ConnectAsync(IPEndPoint endPoint)
    {
        // Attempts follow one another without a pause, and a cancelled token ends the loop before
        // the next.
        for (int attempt = 1; attempt <= MaxAttempts && !disposal.IsCancellationRequested; attempt++)
        {
            if (attempt > 1)
                manager.Log($"Reconnect, IP:{endPoint}!");
            if (await TryConnectAsync(endPoint) is { } socket)
            {
                CreateChannel(socket);
                return;
            }
        }

        ReportFailed();
    }

    /// <summary>Each attempt takes a fresh socket: one whose connect has failed cannot be used again everywhere.</summary>
    private async Task<Socket?> TryConnectAsync(IPEndPoint endPoint)
    {
        Socket? socket = null;
        try
        {
            socket = new Socket(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            await socket.ConnectAsync(endPoint, disposal.Token);
            return socket;
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException)
        {
            // A refused connect and a cancelled one both come here; null sends ConnectAsync back
            // to its loop check, which tells them apart.
            socket?.Dispose();
            return null;
        }
    }

    private void CreateChannel(Socket socket)
    {
        // The states and the handle are set before the channel is created, because its receive
        // task may call the observer before Create returns.
        SetConnectState(CS_CONNECT);
        SetConnectProcState(ProcConnected);
        ChannelHandle = manager.AssignChannelHandle();
        var desc = new KtNwkChannelDesc
        {
            hChannel = ChannelHandle,
            Sock = socket,
            Remote = new KtNwkAddressIP(m_Desc.m_IP),
            IsEncrypt = m_Desc.m_IsEncrypt,
            LocalType = m_Desc.m_LocalType,
            LocalID = m_Desc.m_LocalID,
            RemoteType = m_Desc.m_RemoteType,
            RemoteID = m_Desc.m_RemoteID,
            IsClient = true,
            CreateTimeSec = manager.NowSec,
            ConnectorID = this,
        };
        KtNwkChannel.Create(manager, desc, m_ObsChannel, m_Desc.m_Port);
    }
}
