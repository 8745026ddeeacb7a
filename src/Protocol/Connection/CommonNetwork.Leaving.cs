namespace Everfray.Protocol;

// The two ways in which a game connection ends for good.
public sealed partial class CommonNetwork
{
    private bool hasLeft;

    /// <summary>The server has sent this client away. Coming back would in turn throw out the newer sign-in.</summary>
    public bool IsForcedOffline { get; private set; }

    internal bool MayReconnect => !IsForcedOffline && !hasLeft;

    /// <summary>Takes leave of the game server. The close that follows is neither repaired nor reported.</summary>
    public void SafetyDisconnectGameServer()
    {
        (CurConnectState, IsReconnectingGame, hasLeft) = (ConnectState.Prepare, false, true);
        dispatcher?.SubmitDisconnectFromGameServer();
        dispatcher?.DisconnectGameServer();
    }

    public void ReturnToLogin()
    {
        SafetyDisconnectGameServer();
        UserData.Instance?.isLoadPlayer = false;
        SceneLoader.Load(SceneEnum.Login);
    }

    internal void OnForcedOffline() => (CurConnectState, IsForcedOffline) = (ConnectState.Prepare, true);

    private void BeginSession(ConnectState state) => (CurConnectState, IsForcedOffline, hasLeft) = (state, false, false);
}
