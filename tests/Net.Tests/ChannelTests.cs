/*
 * Exercises open channels of a KtNetworkManager over real loopback sockets: framing, order,
 * impossible lengths, closing and backlog. A test gets its channel from OpenChannel or a bare
 * client, acts through the Manager on one end or the raw socket on the other, and then takes the
 * reports from Observer. Since Observer.Next fails on a report of another type, each call also
 * checks that nothing different came first.
 */
using System.Net.Sockets;
using static Everfray.Net.KtNwkPacketType;

namespace Everfray.Net.Tests;

public class ChannelTests : TransportTest
{
    [Fact]
    public void PacketsBehindTheHandshakeAndAcrossReceivesArriveWholeAndInOrder()
    {
        KtNwkPacket[] sent = [Packet(NPT_MESSAGE, 2), Packet(NPT_ACK, 3, 50_000), Packet(NPT_REQUEST, 4, 1)];
        byte[] stream = [.. Hex.Bytes(ServerHandshake), .. sent.SelectMany(packet => packet.AsSpan().ToArray())];
        var peer = ConnectToBareServer(out _);

        // The first piece ends three bytes into a length field, and is dealt with before the rest is sent.
        const int cut = 24 + 20 + 3;
        peer.Send(stream[..cut]);
        int channel = Observer.Next<Connected>().Channel;
        List<KtNwkPacket> received = [Observer.Next<KtNwkPacket>()];
        peer.Send(stream[cut..]);
        received.AddRange(Observer.Next<KtNwkPacket>(), Observer.Next<KtNwkPacket>());

        Assert.Equal(sent.Select(packet => packet.AsSpan().ToArray()), received.Select(packet => packet.AsSpan().ToArray()));
        // Reading starts behind the header, which is 20 bytes for the message and 28 for the ack
        // and the request, whose token adds to it.
        Assert.Equal([20, 28, 28], received.Select(packet => packet.GetReadOffset()));
        Assert.All(received, packet => Assert.Equal((channel, 100u), (packet.GetPacketChannelID(), packet.GetRemoteType())));
    }

    [Fact]
    public void SendsKeepTheirOrderWhenTheSocketTakesThemOnlyInPart()
    {
        var (channel, peer) = OpenChannel();
        // Ids 2 to 9, where odd ones carry 3,000,000 bytes and even ones none, so small packets
        // queue behind large ones. The peer reads only after the whole 12 MB has been handed over.
        var sent = Enumerable.Range(2, 8).Select(id => Packet(NPT_MESSAGE, (uint)id, id % 2 * 3_000_000)).ToArray();

        foreach (var packet in sent)
            Manager.SendMsg(channel, packet);

        using var stream = new NetworkStream(peer);
        foreach (var packet in sent)
        {
            byte[] received = new byte[packet.GetRealSize()];
            stream.ReadExactly(received);
            Assert.True(packet.AsSpan().SequenceEqual(received));
        }
    }

    /// <summary>
    /// 0x13 is 19, one short of a message header, and 0x1B is 27, one short of an ack header.
    /// 0x01000001 is one more than 2^24. The first and last cases stop after five bytes, before the
    /// type byte at offset 7, so the length alone must close the channel.
    /// </summary>
    [Theory]
    [InlineData("00000000 00")]
    [InlineData("13000000 00000001")]
    [InlineData("1B000000 00000003")]
    [InlineData("01000001 00000001")]
    [InlineData("FFFFFFFF FF")]
    public void AnImpossibleLengthClosesThatChannelOnly(string bytes)
    {
        var (hostile, hostilePeer) = OpenChannel();
        var (_, honestPeer) = OpenChannel();

        hostilePeer.Send(Hex.Bytes(bytes));

        Assert.Equal(hostile, Observer.Next<Disconnected>().Channel);
        ExpectClosed(hostilePeer);
        honestPeer.Send(Packet(NPT_MESSAGE, 9).AsSpan());
        Assert.Equal(9u, Observer.Next<KtNwkPacket>().GetPacketID());
    }

    [Fact]
    public void AListenerSurvivesRandomBytesAndThenShakesHandsWithAClient()
    {
        int port = Listen().Port;
        for (int seed = 0; seed < 60; seed++)
        {
            byte[] noise = new byte[2000];
            new Random(seed).NextBytes(noise);
            // Clearing bytes 1 to 3 leaves a little-endian length of 0 to 255, so even seeds get
            // past a plain size check more often than the random lengths of odd seeds.
            if (seed % 2 == 0)
                Array.Clear(noise, 1, 3);
            var vandal = ConnectBareClient(port);
            vandal.Send(noise);
            ExpectClosed(vandal);
        }

        var client = ConnectBareClient(port);
        client.Send(Hex.Bytes("1C000000 00000001 01000000 00000000 00000000 49000000 05000000"));

        Expect(client, ServerHandshake);
        // The queue is in order, so this being the first report shows that none of the 60 noisy
        // clients was announced before it.
        var connected = Observer.Next<Connected>();
        Assert.Equal((73u, 5u, "127.0.0.1"), (connected.RemoteType, connected.RemoteID, connected.IP));
    }

    [Fact]
    public void AnObserverThatThrowsCostsItsChannelAndIsLogged()
    {
        var (channel, peer) = OpenChannel();
        // The hook runs before the packet is queued, so the throw keeps the packet out of the
        // reports and the disconnect comes next.
        Observer.BeforeRecording = _ => throw new InvalidOperationException("broken observer");

        peer.Send(Packet(NPT_MESSAGE, 2).AsSpan());

        Assert.Equal(channel, Observer.Next<Disconnected>().Channel);
        Assert.Contains(LogLines, line => line.Contains("broken observer"));
    }

    [Fact]
    public void ClosingFromBothEndsDuringASendReportsOneDisconnect()
    {
        var large = Packet(NPT_MESSAGE, 2, 8_000_000);
        for (int round = 0; round < 10; round++)
        {
            // A second report of an earlier round would turn up here in place of the connect.
            var (channel, peer) = OpenChannel();
            Manager.SendMsg(channel, large);

            Parallel.Invoke(peer.Dispose, () => Manager.CloseChannel(channel), () => Manager.CloseChannel(channel));

            Assert.Equal(channel, Observer.Next<Disconnected>().Channel);
            Assert.False(Manager.SendMsg(channel, large));
        }
    }

    [Fact]
    public void ThePacketSentJustBeforeACloseStillArrives()
    {
        var (channel, peer) = OpenChannel();

        Manager.SendMsg(channel, Packet(NPT_MESSAGE, 10001));
        Manager.CloseChannel(channel);

        Expect(peer, "14000000 00000001 11270000 00000000 00000000");
        // Zero means an orderly end of the stream; a reset would throw here instead.
        Assert.Equal(0, peer.Receive(new byte[1]));
    }

    [Fact]
    public void APeerThatNeverReadsIsDropped()
    {
        var (channel, _) = OpenChannel();
        var megabyte = Packet(NPT_MESSAGE, 2, 1 << 20);

        int accepted = Enumerable.Range(0, 200).Count(_ => Manager.SendMsg(channel, megabyte));

        // At least 16 packets of one megabyte must be accepted, and at least one of the 200
        // refused. The discarded peer is still held by the base class, so it is the backlog and
        // not a closed peer that ends the channel.
        Assert.InRange(accepted, 16, 199);
        Assert.Equal(channel, Observer.Next<Disconnected>().Channel);
    }
}
