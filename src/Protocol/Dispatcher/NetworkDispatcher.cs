using System.Collections.Concurrent;

namespace Everfray.Protocol;

/// <summary>
/// The game's one protocol endpoint: a sender and a reply parser for every message, side by side under Messages/. Socket
/// threads only queue events here; everything else happens on the main thread, when the queue is drained once a frame.
/// </summary>
public sealed partial class NetworkDispatcher : Singleton<NetworkDispatcher>
{
    private readonly ConcurrentQueue<NetworkEvent> m_list_events = [];
    private readonly Dictionary<NetProtocol, DgtParsePacket> m_dct_parsers;

    static NetworkDispatcher() => RunState.OnReset(() =>
    {
        IPAddress = null;
        KtNetworkManager.ReplaceInstance(new KtNetworkManager());
    });

    public NetworkDispatcher()
    {
        _IsPersistent = true;
        m_dct_parsers = CreateParsers();
    }

    /// <summary>Both packets stand at their payload. A push has no request, and reads zeros from an empty one.</summary>
    private delegate void DgtParsePacket(KtNwkPacket pkt, KtNwkPacket pkt_rq);

    /// <summary>A packet came with a result other than 0: the result code and the message id.</summary>
    public event Action<uint, uint>? OnError;

    /// <summary>True while events wait for the next drain.</summary>
    public bool HasQueuedEvents => !m_list_events.IsEmpty;

    private static KtNetworkManager Transport => KtNetworkManager.Instance;

    /// <summary>Any thread may call it.</summary>
    public void PushEvent(NetworkEvent networkEvent) => m_list_events.Enqueue(networkEvent);

    /// <summary>Handles the events queued so far. One that fails is reported and does not cost the others.</summary>
    public void DispatchEvent()
    {
        for (int left = m_list_events.Count; left > 0 && m_list_events.TryDequeue(out var next); left--)
            Faults.Guard(next, Handle);
    }

    protected override void OnFrame() => DispatchEvent();

    private void Handle(NetworkEvent networkEvent)
    {
        if (networkEvent.Packet is { } packet)
            DispatchPacket(packet);
        else if (networkEvent.Info is { } info)
            HandleConnectionEvent(networkEvent.Type, info);
    }

    private void DispatchPacket(KtNwkPacket packet)
    {
        bool isAck = packet.GetPacketType() == KtNwkPacketType.NPT_ACK;
        KtNwkPacket? request = null;
        if (isAck)
            Transport.RemoveSendRequest(packet.GetPacketToken(), out request, out _);

        if (packet.GetPacketResult() is not 0 and var result)
        {
            OnError?.Invoke(result, packet.GetPacketID());
            return;
        }

        bool isPush = packet.GetPacketType() is KtNwkPacketType.NPT_MESSAGE or KtNwkPacketType.NPT_REQUEST;
        if ((isPush || request is not null) && m_dct_parsers.TryGetValue((NetProtocol)packet.GetPacketID(), out var parse))
        {
            request?.SetReadOffset(KtNwkPacket._DataPos);
            Parse(parse, packet, request ?? new KtNwkPacket());
        }
    }

    /// <summary>
    /// A reply that is cut short, or that fails halfway, leaves the player's record wrong. Closing the connection has it
    /// loaded afresh. The load itself has the fatal pop-up for that.
    /// </summary>
    private void Parse(DgtParsePacket parse, KtNwkPacket packet, KtNwkPacket request)
    {
        bool isSound = false;
        try
        {
            parse(packet, request);
            isSound = !packet.RanShort;
        }
        finally
        {
            if (!isSound && packet.GetPacketChannelID() == m_game_server_connect_info?.HandleChannel
                && packet.GetPacketID() != (uint)NetProtocol.EVENT_MGS_VALIDATE_LOGIN_TOKEN)
            {
                DisconnectGameServer();
            }
        }
    }
}
