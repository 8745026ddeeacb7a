/*
 * Gives each transport test its own manager, fake clock, log and recorder, plus helpers that play
 * the far end with plain sockets. OpenChannel builds on ConnectToBareServer, which reserves a
 * port, listens, connects the manager and accepts through AcceptClient. xUnit creates an instance
 * per test, so tokens and reports start afresh. Sockets made by the helpers pass through Adopt and
 * are disposed with the test.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Time.Testing;

namespace Everfray.Net.Tests;

/// <summary>A manager under test, and bare loopback sockets to play its peers.</summary>
public abstract class TransportTest : IDisposable
{
    /// <summary>
    /// A 28-byte message with id 1 whose payload is the local type 73 (0x49) and local id 0 that
    /// Connect passes.
    /// </summary>
    protected const string ClientHandshake = "1C000000 00000001 01000000 00000000 00000000 49000000 00000000";
    protected const string ServerHandshake = "18000000 00000001 01000000 00000000 00000000 00000000";

    /// <summary>
    /// Holding the sockets keeps a peer open even when a test discards it.
    /// </summary>
    private readonly List<Socket> sockets = [];

    /// <summary>
    /// Property initialisers run before this body, so Time and LogLines already exist.
    /// </summary>
    protected TransportTest() => Manager = new KtNetworkManager(Time) { Log = LogLines.Enqueue };

    protected FakeTimeProvider Time { get; } = new();

    protected ConcurrentQueue<string> LogLines { get; } = [];

    protected KtNetworkManager Manager { get; }

    private protected Recorder Observer { get; } = new();

    public void Dispose()
    {
        Manager.Dispose();
        sockets.ForEach(socket => socket.Dispose());
        GC.SuppressFinalize(this);
    }

    protected static int PortOf(Socket socket) => ((IPEndPoint)socket.LocalEndPoint!).Port;

    protected static void Expect(Socket peer, string hex)
    {
        byte[] expected = Hex.Bytes(hex), actual = new byte[expected.Length];
        // This stream does not own the socket, so disposing it leaves the peer usable. Exactly the
        // expected number of bytes is taken and later ones stay for the next read.
        using var stream = new NetworkStream(peer);
        stream.ReadExactly(actual);
        Assert.Equal(expected, actual);
    }

    protected static void ExpectClosed(Socket peer)
    {
        int count = peer.Receive(new byte[1], SocketFlags.None, out var error);
        // The pattern covers both errors, and the count must be zero with either. A reset counts
        // as closed too, since closing a socket with unread data can cause one. Pending data or a
        // timeout fails.
        Assert.True(count == 0 && error is SocketError.Success or SocketError.ConnectionReset, $"Still open: {error}");
    }

    protected static KtNwkPacket Packet(KtNwkPacketType type, uint id, int payloadSize = 0)
    {
        var packet = new KtNwkPacket(type, id);
        // The pattern repeats every 251 bytes, so data displaced by 256 shows: byte 0 is 0, but
        // byte 256 is 5.
        packet.WriteData([.. Enumerable.Range(0, payloadSize).Select(i => (byte)(i % 251))]);
        packet.SetPacketRealSize();
        return packet;
    }

    /// <summary>A socket that holds a free port. Until it listens, connects to that port are refused.</summary>
    protected Socket ReservePort()
    {
        var socket = Adopt(new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp));
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    protected KtNwkConnecter? Connect(
        int port, string ip = "127.0.0.1", bool reconnect = false, KtNwkObsChannel? observer = null) =>
        Manager.CreateConnecter(new(null, ip, port, false, 73, 0, 100, 0), Observer.Connecter, observer ?? Observer, reconnect);

    /// <summary>Lets the manager connect to a bare server, and gives that server's end once the client has spoken.</summary>
    protected Socket ConnectToBareServer(out Socket listening, bool reconnect = false)
    {
        listening = ReservePort();
        // Must come before Connect, because a bound port that does not listen refuses.
        listening.Listen();
        Connect(PortOf(listening), reconnect: reconnect);
        return AcceptClient(listening);
    }

    protected Socket AcceptClient(Socket listening)
    {
        // Polling bounds the wait, as Accept alone would block for good. Reading the handshake
        // here lets later reads begin with the first packet after it.
        Assert.True(listening.Poll(Recorder.Patience, SelectMode.SelectRead), "Nobody connected.");
        var peer = Adopt(listening.Accept());
        Expect(peer, ClientHandshake);
        return peer;
    }

    /// <summary>A connected client channel, and the bare socket at its far end.</summary>
    protected (int Channel, Socket Peer) OpenChannel()
    {
        var peer = ConnectToBareServer(out _);
        peer.Send(Hex.Bytes(ServerHandshake));
        // Takes the next report, so earlier ones must have been read before another channel is
        // opened.
        return (Observer.Next<Connected>().Channel, peer);
    }

    protected KtNwkListener Listen(KtNwkObsChannel? observer = null) =>
        Manager.CreateListener(new("127.0.0.1", 0, false, 100, 0), new KtNwkObsListener(), observer ?? Observer)!;

    protected Socket ConnectBareClient(int port)
    {
        var peer = Adopt(new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp));
        peer.Connect(IPAddress.Loopback, port);
        return peer;
    }

    private Socket Adopt(Socket socket)
    {
        socket.NoDelay = true;
        // Makes a blocking read fail after the patience is over rather than hang the run.
        socket.ReceiveTimeout = (int)Recorder.Patience.TotalMilliseconds;
        sockets.Add(socket);
        return socket;
    }
}
