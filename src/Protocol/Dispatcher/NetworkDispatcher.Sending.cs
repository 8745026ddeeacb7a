namespace Everfray.Protocol;

// Senders never wait and never queue: without its connection, a packet is dropped.
public sealed partial class NetworkDispatcher
{
    /// <summary>A packet is on its way to the game server.</summary>
    public event Action<KtNwkPacket>? SendingToGameServer;

    public void SubmitRequestToLoginServer(KtNwkPacket packet) => SendOn(m_login_connect_info, packet);

    public void SubmitRequestToGameServer(KtNwkPacket packet)
    {
        if (!CheckGameServerConnect())
            return;
        SendingToGameServer?.Invoke(packet);
        SendOn(m_game_server_connect_info, packet);
    }

    /// <summary>A request to the login server made of the texts and int32 numbers among the values.</summary>
    public void SendRequestByLoginChannel(int id, IEnumerable<object?> values) => RequestLogin((NetProtocol)id, pkt =>
    {
        foreach (object? value in values)
        {
            if (value is string text)
                pkt.Write(text);
            else if (value is int number)
                pkt.Write(number);
        }
    });

    private static void SendOn(ConnectEventInfo? connection, KtNwkPacket packet)
    {
        if (connection is not null)
            Transport.SendRequest(connection.HandleChannel, packet);
    }

    private static KtNwkPacket Build(KtNwkPacketType type, NetProtocol id, Action<KtNwkPacket> write)
    {
        var packet = new KtNwkPacket(type, id);
        write(packet);
        return packet;
    }

    private static Action<KtNwkPacket> Fields(params int[] fields) => pkt => Array.ForEach(fields, pkt.Write);

    private static Action<KtNwkPacket> TextFields(params string[] fields) => pkt => Array.ForEach(fields, pkt.Write);

    private void RequestLogin(NetProtocol id, Action<KtNwkPacket> write) =>
        SubmitRequestToLoginServer(Build(KtNwkPacketType.NPT_REQUEST, id, write));

    /// <summary>A game request that will be answered.</summary>
    private void Request(NetProtocol id, Action<KtNwkPacket> write) =>
        SubmitRequestToGameServer(Build(KtNwkPacketType.NPT_REQUEST, id, write));

    private void Request(NetProtocol id, params int[] fields) => Request(id, Fields(fields));

    /// <summary>A one-way message to the game server.</summary>
    private void Notify(NetProtocol id, Action<KtNwkPacket> write) =>
        SubmitRequestToGameServer(Build(KtNwkPacketType.NPT_MESSAGE, id, write));

    private void Notify(NetProtocol id, params int[] fields) => Notify(id, Fields(fields));
}
