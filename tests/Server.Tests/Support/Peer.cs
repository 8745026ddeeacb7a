/*
 * Speaks the servers' packet protocol over a plain TCP socket, without the game's dispatcher. The
 * constructor connects and completes the handshake, after which a caller may post numbered
 * requests, send one-way messages or raw bytes, and read frames one by one. A hero is set up in a
 * fixed order: a login connection yields a token, a game connection presents it, and the character
 * is then created under the id that came back. Reads block the calling thread.
 */
using System.Net;
using System.Net.Sockets;

namespace Everfray.Server.Tests;

/// <summary>A bare connection that sends whatever it is told to, as a hostile or a second client would.</summary>
internal sealed class Peer : IDisposable
{
    public const string Password = "correct horse";

    /// <summary>
    /// The timeout of 60 seconds makes a read throw when the server stays silent, where the test
    /// would otherwise hang.
    /// </summary>
    private readonly TcpClient socket = new() { NoDelay = true, ReceiveTimeout = 60_000 };
    /// <summary>
    /// Number of the latest request, starting at 1. An answer is checked against it, so answers to
    /// posted requests must be received before the next Ask.
    /// </summary>
    private int lastToken;

    public Peer(int port)
    {
        socket.Connect(IPAddress.Loopback, port);
        Tell((NetProtocol)KtNwkChannel.HandshakeID, (int)NetworkNode.GameClient, 0);
        Assert.Equal(KtNwkChannel.HandshakeID, Receive()!.GetPacketID());
    }

    public string Token { get; init; } = "";

    public int Id { get; private set; }

    /// <summary>Registers an account and signs in.</summary>
    public static string NewToken(int loginPort, string account)
    {
        using var login = new Peer(loginPort);
        login.Ask(NetProtocol.EVENT_MLS_CREATE_ACCOUNT, account, Password, "device");
        return login.Ask(NetProtocol.EVENT_MLS_VALIDATE_NAME_AND_PASSWORD, account, Password, 1).ReadString();
    }

    /// <summary>A game connection with a new warrior of this name on it.</summary>
    public static Peer NewHero(TestServer server, string name, int language = Language.English) =>
        NewHero(server.Servers.LoginPort, server.Servers.GamePort, name, language);

    public static Peer NewHero(int loginPort, int gamePort, string name, int language = Language.English)
    {
        // Loading comes before creation because it fills in the id that the creation request
        // carries.
        var peer = new Peer(gamePort) { Token = NewToken(loginPort, name) };
        peer.Load(language);
        Assert.Equal(0u, peer.Ask(NetProtocol.EVENT_MGS_CREATE_TRIBE, peer.Id, name, 1, 0).GetPacketResult());
        return peer;
    }

    public static Peer Connect(TestServer server, string token) => new(server.Servers.GamePort) { Token = token };

    /// <summary>The token check; the answer is returned behind the character id.</summary>
    public KtNwkPacket Load(int language = Language.English, bool isReconnect = false)
    {
        // The request is built with the id as it stands, 0 on a first load, and only then is the
        // id taken from the answer.
        var answer = Ask(NetProtocol.EVENT_MGS_VALIDATE_LOGIN_TOKEN, Token, 100, isReconnect, isReconnect, Id, 0, language);
        Id = answer.ReadInt32();
        return answer;
    }

    /// <summary>The character's record, as a reconnect brings it.</summary>
    public PlayerData LoadRecord()
    {
        var answer = Load(isReconnect: true);
        // These three reads also move the packet on to the record behind them, so their order and
        // types must match what the server writes.
        Assert.Equal((true, 0, ""), (answer.ReadBoolean(), answer.ReadInt32(), answer.ReadString()));
        var record = new GamePlayer().playerData;
        record.ReadData(answer);
        return record;
    }

    /// <summary>Sends a request without waiting for its answer.</summary>
    public void Post(NetProtocol id, params object[] fields)
    {
        var request = Build(KtNwkPacketType.NPT_REQUEST, id, fields);
        request.SetPacketToken(++lastToken);
        Send(request.AsSpan());
    }

    /// <summary>Pushes that come ahead of the answer are passed over.</summary>
    public KtNwkPacket Ask(NetProtocol id, params object[] fields)
    {
        Post(id, fields);
        KtNwkPacket answer;
        do
        {
            answer = Receive() ?? throw new IOException($"The server closed the connection instead of answering {id}.");
        }
        while (answer.GetPacketType() == KtNwkPacketType.NPT_MESSAGE);
        Assert.Equal(((uint)id, lastToken), (answer.GetPacketID(), answer.GetPacketToken()));
        return answer;
    }

    public void Tell(NetProtocol id, params object[] fields) => Send(Build(KtNwkPacketType.NPT_MESSAGE, id, fields).AsSpan());

    public void Send(ReadOnlySpan<byte> bytes) => socket.GetStream().Write(bytes);

    /// <summary>Null once the server has closed the connection.</summary>
    public KtNwkPacket? Receive()
    {
        // A frame opens with four bytes giving its whole length, themselves included: for a length
        // of 20, the array grows to 20 and 16 more bytes are read. An end of stream within the
        // first four bytes gives null, a later one throws.
        byte[] frame = new byte[sizeof(int)];
        if (socket.GetStream().ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) < frame.Length)
            return null;
        Array.Resize(ref frame, BitConverter.ToInt32(frame));
        socket.GetStream().ReadExactly(frame.AsSpan(sizeof(int)));
        return KtNwkPacket.FromFrame(frame);
    }

    public void Dispose() => socket.Dispose();

    private static KtNwkPacket Build(KtNwkPacketType type, NetProtocol id, object[] fields)
    {
        var packet = new KtNwkPacket(type, id);
        foreach (object field in fields)
        {
            // Raw bytes take their own path. For other fields the runtime type picks the Write
            // overload, so passing an int for a long can change what is sent, and an unsupported
            // type fails only when run.
            if (field is byte[] raw)
                packet.WriteData(raw);
            else
                packet.Write((dynamic)field);
        }

        packet.SetPacketRealSize();
        return packet;
    }
}
