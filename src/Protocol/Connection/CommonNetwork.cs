/*
 * Works as a small state machine driven by the dispatcher's events. OnCreate subscribes the
 * handlers, which move CurConnectState between no server, login and game; requests and connects go
 * out through the same dispatcher. OnPause uses that state to decide whether the game connection
 * needs a check on return, and OnDestroy undoes the subscriptions before it closes both
 * connections.
 */
namespace Everfray.Protocol;

/// <summary>
/// The connection keeper. It lives from the login scene on, makes the dispatcher, runs the account action that waits for
/// the login server, and brings a lost game connection back.
/// </summary>
public sealed partial class CommonNetwork : Singleton<CommonNetwork>
{
    private NetworkDispatcher? dispatcher;

    /// <summary>
    /// Static subscribers would outlive a reset of the run, so they are dropped with it.
    /// </summary>
    static CommonNetwork() => RunState.OnReset(() => OnLoginSucess = null);

    public CommonNetwork() => _IsPersistent = true;

    /// <summary>A sign-in was accepted; the token and the server list are stored by now.</summary>
    public static event Action<string>? OnLoginSucess;

    public enum ConnectState
    {
        /// <summary>No server is in use.</summary>
        Prepare,

        ConnectToLogin,
        ConnectToGame,
    }

    public static string DeviceUniqueIdentifier => Device.Id;

    public GameServerTypeEnum gameServerTypeEnum { get; init; } = GameServerTypeEnum.正式;

    public LoginServerSettings LoginServer { get; init; } = new();

    /// <summary>
    /// Set to login or game by BeginSession, and left at ConnectToGame while a lost connection is
    /// being retried; OnDisconnectGameServerConfirm and OnPause rely on that.
    /// </summary>
    public ConnectState CurConnectState { get; private set; }

    /// <summary>
    /// Null until the first list arrives; a later list replaces the one before.
    /// </summary>
    public ServerInfo.GameServerInfo[]? CurGameServers { get; private set; }

    /// <summary>
    /// An event can be raised only from inside its own class, so code elsewhere that accepts a
    /// sign-in has to come through here.
    /// </summary>
    internal static void RaiseLoginSucess(string token) => OnLoginSucess?.Invoke(token);

    protected override void OnCreate()
    {
        base.OnCreate();
        // A second instance stops here with dispatcher still null, so its OnDestroy leaves the
        // first one's subscriptions and connections alone.
        if (!IsInstance)
            return;

        dispatcher = NetworkDispatcher.Instance ?? new SceneObject(nameof(NetworkDispatcher), Owner).Add<NetworkDispatcher>();
        dispatcher.OnError += OnNetworkError;
        dispatcher.OnConnectLoginServerConfirm += OnLoginConnected;
        dispatcher.OnConnectLoginServerFailed += OnLoginConnectFailed;
        dispatcher.OnDisconnectLoginServerConfirm += OnDisconnectLoginServerConfirm;
        dispatcher.OnConnectGameServerConfirm += OnGameServerConnected;
        dispatcher.OnConnectGameServerFailed += OnGameServerConnectFailed;
        dispatcher.OnDisconnectGameServerConfirm += OnDisconnectGameServerConfirm;
        dispatcher.OnGetGameServerList += OnGetGameServerList;
        dispatcher.OnCreateAccount += OnCreateAccount;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (dispatcher is null)
            return;

        dispatcher.OnError -= OnNetworkError;
        dispatcher.OnConnectLoginServerConfirm -= OnLoginConnected;
        dispatcher.OnConnectLoginServerFailed -= OnLoginConnectFailed;
        dispatcher.OnDisconnectLoginServerConfirm -= OnDisconnectLoginServerConfirm;
        dispatcher.OnConnectGameServerConfirm -= OnGameServerConnected;
        dispatcher.OnConnectGameServerFailed -= OnGameServerConnectFailed;
        dispatcher.OnDisconnectGameServerConfirm -= OnDisconnectGameServerConfirm;
        dispatcher.OnGetGameServerList -= OnGetGameServerList;
        dispatcher.OnCreateAccount -= OnCreateAccount;
        // Closed only after the handlers are gone, or the game server's close could reach
        // OnDisconnectGameServerConfirm and start a reconnect from a destroyed keeper.
        dispatcher.DisconnectLoginServer();
        dispatcher.DisconnectGameServer();
    }

    protected override void OnPause(bool paused)
    {
        if (CurConnectState != ConnectState.ConnectToGame)
            return;

        var endpoint = NetworkDispatcher.Instance;
        // Sent on pause and on return alike; on return, CheckGameServerConnect then starts the
        // reconnect cycle if the record of the connection is gone.
        endpoint?.SubmitClientOnPause(paused);
        if (paused)
            return;
        if (endpoint is null)
            ProtocolText.Fatal(ProtocolText.LostInBackground);
        else
            endpoint.CheckGameServerConnect();
    }

    private void OnGetGameServerList(ServerInfo.GameServerInfo[] infos) => CurGameServers = infos;

    private static void OnNetworkError(uint code, uint msg)
    {
        // A code without an entry shows no message, and the table is empty until
        // NetworkDefine.Init has filled it.
        if (NetworkDefine.ErrorStrings.TryGetValue((int)code, out string? text))
            MessageExtension.DisplayMessage(text);

        // The login connection is closed by now, so a refused token leaves no way on.
        if (msg == (uint)NetProtocol.EVENT_MGS_VALIDATE_LOGIN_TOKEN)
        {
            Services.Find<ILoginScene>()?.SetLoadingPanelVisible(false);
            ProtocolText.Fatal(ProtocolText.TokenRefused);
        }
    }
}
