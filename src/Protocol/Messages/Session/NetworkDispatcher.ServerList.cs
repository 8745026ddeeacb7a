namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    public event Action<ServerInfo.GameServerInfo[]>? OnGetGameServerList;

    /// <summary>The announcements, and whether the server only gave notice that there are some.</summary>
    public event Action<List<BoardCastItemInfo>, bool>? OnGetBoardCastMsg;

    /// <summary>The list itself comes as a push, not in the answer.</summary>
    public void SubmitGetServerListByToken(string token) =>
        RequestLogin(NetProtocol.EVENT_MLS_GET_SERVERLIST_BY_TOKEN, TextFields(token));

    /// <summary>Not registered; reads the answer of a login server that does put the list there.</summary>
    public void OnParseGetServerListByToken(KtNwkPacket pkt)
    {
        pkt.ReadBoolean();
        pkt.ReadInt32();
        ParseGameServerList(pkt);
    }

    private void OnParseGetGameServerList(KtNwkPacket pkt, KtNwkPacket pkt_rq) => ParseGameServerList(pkt);

    /// <summary>Stores the list and, unless a server is chosen already, chooses one. Gives the recent id, or 0.</summary>
    private uint ParseGameServerList(KtNwkPacket pkt)
    {
        ServerInfo.GameServerInfo[] servers = [.. pkt.ReadList(ReadServer)];
        uint recent = pkt.ReadUInt32();
        if (recent != 0)
        {
            ServerInfo.RecentServers = [recent];
            ServerInfo.GameServerCurrent ??= servers.FirstOrDefault(server => server.ID == recent);
        }

        ServerInfo.Servers = servers;
        ServerInfo.GameServerCurrent ??= servers.LastOrDefault(server => server.State == ServerInfo.GameServerInfo.Recommended);
        OnGetGameServerList?.Invoke(servers);
        Services.Find<ILoginScene>()?.Flush();
        return recent;
    }

    private static ServerInfo.GameServerInfo ReadServer(KtBuffer pkt) => new()
    {
        ID = pkt.ReadUInt32(),
        Name = pkt.ReadString(),
        IP = pkt.ReadString(),
        Port = pkt.ReadInt32(),
        State = pkt.ReadUInt8(),
        Version = pkt.ReadUInt32(),
    };

    public void SubmitGetBoardCastMsgList(int msgType, bool ingame) => SendOn(
        ingame ? m_game_server_connect_info : m_login_connect_info,
        Build(KtNwkPacketType.NPT_REQUEST, NetProtocol.EVENT_MLS_GET_BOARDCAST_MESSAGE_LIST, Fields(msgType)));

    private void OnParseGetBoardCastMsgList(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        int count = pkt.ReadInt32();
        List<BoardCastItemInfo> announcements = [];
        for (int left = pkt.CheckCount(count); left > 0; left--)
            announcements.Add(new(pkt.ReadInt32(), pkt.ReadInt32(), pkt.ReadString(), pkt.ReadString(), pkt.ReadString()));
        OnGetBoardCastMsg?.Invoke(announcements, count < 0);
    }
}
