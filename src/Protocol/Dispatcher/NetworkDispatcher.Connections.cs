using System.Net;

namespace Everfray.Protocol;

// Each of the two connections is idle (no connecter, no record), connecting (a connecter) or up (a record).
public sealed partial class NetworkDispatcher
{
    private KtNwkConnecter? m_login_connecter;
    private KtNwkConnecter? m_game_server_connecter;

    /// <summary>When set, every connect goes to this address instead of the one named.</summary>
    public static IPAddress? IPAddress { get; set; }

    public ConnectEventInfo? m_login_connect_info { get; private set; }

    public ConnectEventInfo? m_game_server_connect_info { get; private set; }

    public uint GetConnectedGameServerID() => ServerInfo.GameServerCurrent?.ID ?? 0;

    public void ConnectLoginServer()
    {
        if (m_login_connecter is not null || m_login_connect_info is not null)
        {
            DebugLog.Log("ConnectLoginServer, m_connecter_login != null || m_login_connect_info != null");
            return;
        }

        ServerInfo.GameServerCurrent = null;
        m_game_server_connect_info = null;
        var keeper = CommonNetwork.Instance;
        var settings = keeper?.LoginServer ?? new LoginServerSettings();
        string host = settings.HostOf(keeper?.gameServerTypeEnum ?? GameServerTypeEnum.正式);
        m_login_connecter = Connect(NetworkNode.LoginServer, host, settings.Port);
    }

    /// <summary>False when there is no server to connect to, or a connection is up or under way.</summary>
    public bool ConnectGameServer(ServerInfo.GameServerInfo? server_info, bool is_reconnect)
    {
        if (server_info is null || m_game_server_connecter is not null || m_game_server_connect_info is not null)
            return false;

        DebugLog.Log($"{(is_reconnect ? "Reconnecting" : "Connecting")} to game server {server_info.ID}");
        ServerInfo.GameServerCurrent = server_info;
        m_game_server_connecter = Connect(NetworkNode.GameServer, server_info.IP, server_info.Port);
        return true;
    }

    /// <summary>A connect still under way is not cancelled.</summary>
    public void DisconnectLoginServer()
    {
        if (m_login_connect_info is null)
        {
            DebugLog.Log("DisconnectLoginServer, m_login_connect_info == null");
            return;
        }

        Transport.CloseChannel(m_login_connect_info.HandleChannel);
        (m_login_connecter, m_login_connect_info) = (null, null);
    }

    public void DisconnectGameServer()
    {
        if (m_game_server_connect_info is not null)
            Transport.CloseChannel(m_game_server_connect_info.HandleChannel);
        m_game_server_connect_info = null;
    }

    /// <summary>The guard of every game request. Without a connection it starts the reconnect cycle and gives false.</summary>
    public bool CheckGameServerConnect()
    {
        var keeper = CommonNetwork.Instance;
        if (keeper is { MayReconnect: false })
            return false;
        if (m_game_server_connect_info is null)
            keeper?.IsReconnectingGame = true;
        return m_game_server_connect_info is not null;
    }

    /// <summary>Only the keeper reconnects: the transport would also reopen a connection that was closed on purpose.</summary>
    private KtNwkConnecter? Connect(NetworkNode server, string ip, int port) => Transport.CreateConnecter(
        new KtNwkConnecterDesc(IPAddress, ip, port, m_IsEncrypt: false, (uint)NetworkNode.GameClient, 0, (uint)server, 0),
        new ConnectorObs(this, server),
        new ChannelObs(this),
        isReconnect: false);
}
