/*
 * Follows requests from sending to their answer, timeout or closed channel. The Manager gives out
 * tokens and keeps each request under its token, and an ack is matched by the token it carries.
 * Two tests play the server with raw bytes; the blocking one runs a second manager whose Doubler
 * answers through SendAck.
 */
using static Everfray.Net.KtNwkPacketType;

namespace Everfray.Net.Tests;

public class RequestTests : TransportTest
{
    [Fact]
    public void TokensCountEverySendAndOnlyRequestsStayPending()
    {
        var (channel, peer) = OpenChannel();
        var (first, context) = (Packet(NPT_REQUEST, 60025), new KtToken());

        // The failed send uses up no token, as the next request still goes out with token 1.
        Assert.False(Manager.SendRequest(channel + 1, Packet(NPT_REQUEST, 1)));
        Manager.SendRequest(channel, first, context);
        Manager.SendRequest(channel, Packet(NPT_MESSAGE, 2));
        Manager.SendRequest(channel, Packet(NPT_REQUEST, 3));

        Expect(peer, "1C000000 00000002 79EA0000 00000000 00000000 01000000 00000000");
        // The message takes token 2 without carrying it, which is why the request after it has 3.
        Expect(peer, "14000000 00000001 02000000 00000000 00000000");
        Expect(peer, "1C000000 00000002 03000000 00000000 00000000 03000000 00000000");
        Assert.Equal(2, Manager.UnansweredRequestCount);
        Manager.RemoveSendRequest(1, out var request, out var token);
        Assert.Equal((first, context), (request, token));
    }

    [Fact]
    public void ARequestIsAwaitedUntilItsAnswerHasComeOrItsChannelHasClosed()
    {
        var (channel, peer) = OpenChannel();
        Manager.SendRequest(channel, Packet(NPT_REQUEST, 2));
        Manager.SendRequest(channel, Packet(NPT_REQUEST, 2));

        peer.Send(Hex.Bytes("1C000000 00000003 02000000 00000000 00000000 01000000 00000000"));
        Assert.True(SpinWait.SpinUntil(() => Manager.UnansweredRequestCount == 1, Recorder.Patience));
        // Checked without waiting, so the answer must have reached the observer before the count
        // drops.
        Assert.False(Observer.IsQuiet);
        Manager.CloseChannel(channel);

        Assert.Equal(0, Manager.UnansweredRequestCount);
        // Closing ends the waiting but not the bookkeeping: both entries stay until they are
        // removed by token.
        Assert.True(Manager.ExistSendRequest(1) && Manager.ExistSendRequest(2));
    }

    [Fact]
    public void ABlockingRequestIsAnsweredThroughTheRegistriesOrTimesOut()
    {
        using var server = new KtNetworkManager { Log = LogLines.Enqueue };
        server.RegRequest(7, new Doubler(server));
        int port = server.CreateListener(new("127.0.0.1", 0, false, 100, 0), new(), new())!.Port;
        var connecter = Connect(port, observer: new KtNwkObsChannel())!;
        // The manager is idle once the handshake is over, and only then is the connecter's channel
        // handle ready for use.
        Assert.True(SpinWait.SpinUntil(() => Manager.IsIdle, Recorder.Patience));
        var (served, unserved) = (Packet(NPT_REQUEST, 7), Packet(NPT_REQUEST, 8));
        served.Write(21);

        Assert.True(Manager.SendSynRequest(connecter.ChannelHandle, served, out var answer, secondTimeOut: 30));
        Assert.False(Manager.SendSynRequest(connecter.ChannelHandle, unserved, out var madeUp, secondTimeOut: 0));

        Assert.Equal((7u, 42), (answer!.GetPacketID(), answer.ReadInt32()));
        // On a timeout the caller still gets an answer, made up locally with the request's id and
        // token and the result 1. The request's entry is gone afterwards.
        Assert.Equal((8u, 1u, 2), (madeUp!.GetPacketID(), madeUp.GetPacketResult(), madeUp.GetPacketToken()));
        Assert.False(Manager.ExistSendRequest(2));
    }

    private sealed class Doubler(KtNetworkManager server) : KtRequestObserver
    {
        public override void OnSubmit(KtNwkPacket packet)
        {
            var ack = new KtNwkPacket(NPT_ACK);
            ack.Write(packet.ReadInt32() * 2);
            // The ack is built without an id or token, so the request goes along to tie the answer
            // to it.
            server.SendAck(packet, ack);
        }
    }
}
