/*
 * Reads the socket until the peer ends its stream or an error occurs, then closes the channel.
 * ReceiveAsync feeds the bytes to a PacketFramer, and Deliver takes the whole packets one at a
 * time: the first goes to AcceptHandshake, the later ones to the observer.
 */
namespace Everfray.Net;

public sealed partial class KtNwkChannel
{
    private const int ReceiveSize = 10240;

    private long bytesReceived;

    private async Task ReceiveAsync()
    {
        var framer = new PacketFramer();
        byte[] buffer = new byte[ReceiveSize];
        try
        {
            while (await socket.ReceiveAsync(buffer.AsMemory()) is > 0 and var count)
            {
                framer.Append(buffer.AsSpan(0, count));
                // Checked before each packet, so an observer that closes the channel gets none of
                // the packets still buffered.
                while (!IsClosed && framer.Next() is { } packet)
                    Deliver(packet);
                Interlocked.Add(ref bytesReceived, count);
            }

            Dispose();
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    private void Deliver(KtNwkPacket packet)
    {
        if (m_pDesc.State == ChannelProcessState.CPS_UNINIT)
        {
            AcceptHandshake(packet);
            return;
        }

        packet.SetPacketChannelID(m_pDesc.hChannel);
        packet.SetRemoteType(m_pDesc.RemoteType);
        packet.SetRemoteID(m_pDesc.RemoteID);
        packet.SetRemoteIP(m_pDesc.Remote);

        // Read now: the packet is the observer's from the call on.
        int? answered = packet.GetPacketType() == KtNwkPacketType.NPT_ACK ? packet.GetPacketToken() : null;
        m_pObserver.OnRecvPacket(m_pDesc.hChannel, packet);
        if (answered is { } token)
            manager.MarkAnswered(token);
    }
}
