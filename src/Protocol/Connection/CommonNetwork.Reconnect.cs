/*
 * Brings a lost game connection back by retrying on a timer. Setting IsReconnectingGame starts the
 * first timed attempt; the outcome comes back through OnGameServerConnected, which ends the cycle,
 * or OnGameServerConnectFailed, which counts the failure and starts the next wait. A new
 * connection is followed by a delayed token check.
 */
namespace Everfray.Protocol;

public sealed partial class CommonNetwork
{
    /// <summary>The failed attempts that one reconnect cycle puts up with.</summary>
    public const int MaxReconnectFailures = 300;

    private const float ReconnectDelay = 1;
    private const float TokenCheckDelay = 0.1f;

    /// <summary>
    /// Failures in the current cycle: the 300th still earns another attempt, the 301st ends the
    /// trying and lets the notice be hidden.
    /// </summary>
    private int m_reconnect_count;

    /// <summary>Starts or ends the reconnect cycle. It stays set when the cycle gives up, so none starts again.</summary>
    public bool IsReconnectingGame
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!value)
            {
                CloseConnecting();
                return;
            }

            m_reconnect_count = 0;
            StartRoutine(WaitToReconnectGameServer(ReconnectDelay));
            ShowConnecting();
        }
    }

    private bool IsStillTrying => IsReconnectingGame && m_reconnect_count <= MaxReconnectFailures;

    public void ShowConnecting() => Services.Find<IConnectingNotice>()?.SetVisible(true);

    /// <summary>Hides the notice, unless the reconnect cycle is still at work.</summary>
    public void CloseConnecting() => Services.Find<IConnectingNotice>()?.SetVisible(IsStillTrying);

    private IEnumerable<Wait> WaitToReconnectGameServer(float delay)
    {
        yield return Wait.Seconds(delay);
        // The cycle may have been ended during the wait, as by SafetyDisconnectGameServer, and
        // then no connect may go out.
        if (IsReconnectingGame)
            dispatcher?.ConnectGameServer(ServerInfo.GameServerCurrent, is_reconnect: true);
    }

    private IEnumerable<Wait> WaitToValidToken(bool isReconnect, bool hasCharacter)
    {
        yield return Wait.Seconds(TokenCheckDelay);
        dispatcher?.SubmitValidateLoginToken(AccountInfo.Token, isReconnect, hasCharacter);
    }

    private void OnGameServerConnected()
    {
        dispatcher?.DisconnectLoginServer();
        // Read before the flag is cleared below, since the token check tells the server whether
        // this is a return.
        bool wasReconnecting = IsReconnectingGame;
        IsReconnectingGame = false;
        BeginSession(ConnectState.ConnectToGame);
        StartRoutine(WaitToValidToken(wasReconnecting, AccountInfo.TribeInstID > 0));
    }

    private void OnGameServerConnectFailed()
    {
        if (!IsReconnectingGame)
        {
            IsReconnectingGame = true;
        }
        else if (++m_reconnect_count <= MaxReconnectFailures)
        {
            StartRoutine(WaitToReconnectGameServer(ReconnectDelay));
        }
        else
        {
            CloseConnecting();
            ProtocolText.Fatal(ProtocolText.GameServerUnreachable);
        }
    }

    private void OnDisconnectGameServerConfirm()
    {
        // The state is still ConnectToGame when the connection drops or the heartbeat cuts it;
        // leaving or being sent away sets Prepare first, which keeps this from reconnecting.
        if (CurConnectState == ConnectState.ConnectToGame)
            IsReconnectingGame = true;
        else if (!hasLeft)
            ProtocolText.Fatal(ProtocolText.ClosedByServer);
    }
}
