/*
 * Turns the transport's connection reports into the dispatcher's own state and events.
 * HandleConnectionEvent picks a handler by the kind of report and the server at the far end; the
 * handler updates the stored connection state, then calls the subscribers. That order matters:
 * subscribers such as CommonNetwork may send a request or ask for a reconnect, and those calls
 * read the state.
 */
namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    public event Action? OnConnectLoginServerConfirm;

    public event Action? OnConnectLoginServerFailed;

    public event Action? OnDisconnectLoginServerConfirm;

    public event Action? OnConnectGameServerConfirm;

    public event Action? OnConnectGameServerFailed;

    /// <summary>
    /// Raised also for a channel that this client closed itself, since the record is null by then;
    /// subscribers must tell a loss from a leave.
    /// </summary>
    public event Action? OnDisconnectGameServerConfirm;

    public void OnEventConnectLoginServer(ConnectEventInfo info) => SettleLoginConnection(info, OnConnectLoginServerConfirm);

    public void OnEventConnectLoginServerFailed() => SettleLoginConnection(null, OnConnectLoginServerFailed);

    public void OnEventDisconnectLoginServer()
    {
        DebugLog.Log("OnEventDisconnectLoginServer");
        SettleLoginConnection(null, OnDisconnectLoginServerConfirm);
    }

    public void OnEventConnectGameServer(ConnectEventInfo info) => SettleGameConnection(info, OnConnectGameServerConfirm);

    public void OnEventConnectGameServerFailed() => SettleGameConnection(null, OnConnectGameServerFailed);

    /// <summary>
    /// Leaves m_game_server_connecter as it is, so a connect already under way still blocks a
    /// second one when an older channel's close arrives.
    /// </summary>
    public void OnEventDisconnectGameServer()
    {
        m_game_server_connect_info = null;
        OnDisconnectGameServerConfirm?.Invoke();
    }

    /// <summary>The late close of a channel that another has replaced says nothing about the live one.</summary>
    private static bool IsSuperseded(ConnectEventInfo closed, ConnectEventInfo? live) =>
        live is not null && live.HandleChannel != closed.HandleChannel;

    private void HandleConnectionEvent(NetworkEventType type, ConnectEventInfo info)
    {
        // Reports that match no case, such as a superseded close, are dropped without a change of
        // state.
        switch (type, (NetworkNode)info.RemoteType)
        {
            case (NetworkEventType.Connect, NetworkNode.LoginServer):
                OnEventConnectLoginServer(info);
                break;
            case (NetworkEventType.ConnectFailed, NetworkNode.LoginServer):
                OnEventConnectLoginServerFailed();
                break;
            case (NetworkEventType.Disconnect, NetworkNode.LoginServer) when !IsSuperseded(info, m_login_connect_info):
                OnEventDisconnectLoginServer();
                break;
            case (NetworkEventType.Connect, NetworkNode.GameServer):
                OnEventConnectGameServer(info);
                break;
            case (NetworkEventType.ConnectFailed, NetworkNode.GameServer):
                OnEventConnectGameServerFailed();
                break;
            // With channel 7 live, a late close of 5 is ignored and one of 7 is handled; with no
            // live record, either is handled.
            case (NetworkEventType.Disconnect, NetworkNode.GameServer) when !IsSuperseded(info, m_game_server_connect_info):
                OnEventDisconnectGameServer();
                break;
        }
    }

    private void SettleLoginConnection(ConnectEventInfo? record, Action? subscribers)
    {
        (m_login_connecter, m_login_connect_info) = (null, record);
        subscribers?.Invoke();
    }

    /// <summary>
    /// Clearing the connecter is what allows a retry after a failure: ConnectGameServer returns
    /// false as long as one is set.
    /// </summary>
    private void SettleGameConnection(ConnectEventInfo? record, Action? subscribers)
    {
        (m_game_server_connecter, m_game_server_connect_info) = (null, record);
        subscribers?.Invoke();
    }
}
