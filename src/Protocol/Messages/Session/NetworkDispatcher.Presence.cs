namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    /// <summary>A heartbeat was answered, and the game clock is set.</summary>
    public event Action? OnSyncDateTimeData;

    public void SubmitSyncDateTime() => Request(NetProtocol.EVENT_MGS_SYNC_DATETIME);

    private void OnParseSyncDateTimeData(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        GameClock.CurDateTimeOA = ReadOleDate(pkt);
        OnSyncDateTimeData?.Invoke();
    }

    // Leaving and pausing pass no guard: neither is worth a reconnect.
    public void SubmitDisconnectFromGameServer() => SendOn(
        m_game_server_connect_info,
        new KtNwkPacket(KtNwkPacketType.NPT_MESSAGE, NetProtocol.EVENT_MGS_OFFLINE_CLIENTSEND_TO_GAMESERVEROFFLINE));

    public void SubmitClientOnPause(bool pause) => SendOn(
        m_game_server_connect_info,
        Build(KtNwkPacketType.NPT_MESSAGE, NetProtocol.EVENT_MGS_CLIENT_ON_PAUSE, pkt => pkt.Write(pause)));

    private static void OnParseForceToDisconnect(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        Toast(ProtocolText.SignedInElsewhere);
        CommonNetwork.Instance?.OnForcedOffline();
    }

    /// <summary>A number that is no date reads as 0, so that nobody's later conversion of it can throw.</summary>
    private static double ReadOleDate(KtNwkPacket pkt) => pkt.ReadDate().ToOADate();
}
