using System.Net;
using System.Net.Sockets;
using Everfray.Net;

namespace Everfray.Game.Tests;

/// <summary>
/// A TCP proxy between the client and the game server. It is stepped with the frames and carries exactly what each end has
/// sent by then, so its faults strike at the same byte in every run.
/// </summary>
internal sealed partial class FaultyWire : IDisposable
{
    private readonly TestGame game;
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly List<End> abandoned = [];
    private readonly Queue<(long Frame, byte[] Bytes)> replies = [];
    private readonly int serverPort;
    private PacketFramer framer = new();
    private (End Client, End Server)? link;
    private bool isServerUp = true;

    /// <summary>Moves the client's connection on to the proxy.</summary>
    public FaultyWire(TestGame game)
    {
        (this.game, serverPort) = (game, game.Host.Servers.GamePort);
        listener.Start();
        ServerInfo.GameServerCurrent = new() { IP = $"{IPAddress.Loopback}", Port = ((IPEndPoint)listener.LocalEndpoint).Port };
        game.CutConnection();
        game.Host.AreServersStalled = true;
        Run(seconds: 2);
    }

    /// <summary>The connection is cut once this many more bytes have passed, in either direction.</summary>
    public long? CutAfter { get; set; }

    /// <summary>A cut leaves the server believing that the client is still there.</summary>
    public bool CutsOneSide { get; set; }

    /// <summary>For how many frames each packet of the server is held back. They stay in order.</summary>
    public Func<int>? Delay { get; set; }

    /// <summary>What becomes of each packet of the server after the handshake.</summary>
    public Func<byte[], byte[]>? Damage { get; set; }

    public int Connections { get; private set; }

    public int DamagedPackets { get; private set; }

    public void Step()
    {
        Carry();
        game.Step();
    }

    public void Run(double seconds)
    {
        for (double end = FrameClock.UnscaledNow + seconds; FrameClock.UnscaledNow < end;)
            Step();
    }

    /// <summary>Ends all faults, and runs until the client is connected and has had every answer.</summary>
    public void Calm()
    {
        (CutAfter, Delay, Damage) = (null, null, null);
        Run(seconds: 3);
        for (Carry(); replies.Count > 0 || NetworkDispatcher.Instance!.HasQueuedEvents; Carry())
            game.Step();
    }

    public void AssertGameIsWhole()
    {
        Calm();
        Assert.Equal((true, false, ""), (game.IsInWorld, game.IsOpen<ConnectingNotice>(), game.FatalMessage));
        game.AssertAgreed();
    }

    /// <summary>The server ends with the client's latest packets unread and its own undelivered.</summary>
    public void KillServer()
    {
        Cut();
        game.Host.StopServers();
        isServerUp = false;
    }

    public void StartServer()
    {
        game.Host.StartServers();
        isServerUp = true;
    }

    public void Cut()
    {
        if (link is not var (client, server))
            return;
        client.Close();
        if (CutsOneSide)
            abandoned.Add(server);
        else
            server.Close();
        (link, framer) = (null, new PacketFramer());
        replies.Clear();
    }

    public void Dispose()
    {
        Cut();
        abandoned.ForEach(end => end.Close());
        listener.Dispose();
    }

    private void Carry()
    {
        if (link is { Client.IsOpen: false })
            Cut();
        if (link is null && KtNetworkManager.Instance.IsConnecting)
            Connect();
        if (link is not var (client, server) || !Pass(client.Read(), server))
            return;

        game.Host.Servers.Pump();
        framer.Append(server.Read());
        while (framer.Next() is { } packet)
        {
            byte[] bytes = packet.AsSpan().ToArray();
            byte[] passed = packet.GetPacketID() == KtNwkChannel.HandshakeID ? bytes : Damage?.Invoke(bytes) ?? bytes;
            DamagedPackets += passed == bytes ? 0 : 1;
            replies.Enqueue((FrameClock.FrameCount + (Delay?.Invoke() ?? 0), passed));
        }

        while (replies.TryPeek(out var reply) && reply.Frame <= FrameClock.FrameCount)
            Pass(replies.Dequeue().Bytes, client);
        if (!server.IsOpen)
            Cut();
    }

    private void Connect()
    {
        var client = new End(listener.AcceptSocket(), () => KtNetworkManager.Instance.Traffic);
        Loopback.Await(() => client.HasSpoken);
        if (!isServerUp)
        {
            client.Close();
            return;
        }

        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(IPAddress.Loopback, serverPort);
        var servers = game.Host.Servers;
        link = (client, new End(socket, () => servers.Traffic));
        Connections++;
    }

    /// <returns>False when the cut fell among these bytes.</returns>
    private bool Pass(byte[] bytes, End to)
    {
        int allowed = (int)Math.Min(bytes.Length, CutAfter ?? long.MaxValue);
        to.Write(bytes.AsSpan(0, allowed));
        CutAfter -= allowed;
        if (allowed == bytes.Length)
            return true;

        // The server still serves the whole packets that reached it.
        game.Host.Servers.Pump();
        CutAfter = null;
        Cut();
        return false;
    }
}
