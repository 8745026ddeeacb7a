namespace Everfray.Net;

public sealed partial class KtNwkChannel
{
    /// <summary>A peer that has stopped reading is dropped before its backlog can exhaust our memory.</summary>
    private const int MaxBacklog = 2 * PacketFramer.MaxPacketSize;

    private readonly Queue<byte[]> outbox = [];
    private long backlog;
    private long bytesSent;
    private bool isSending;

    public bool SendMsg(KtNwkPacket packet) => SendPacket(packet);

    public bool SendAck(KtNwkPacket packet) => SendPacket(packet);

    /// <summary>Stamps the next token, and keeps a request until its answer is taken back.</summary>
    public bool SendRequest(KtNwkPacket packet, KtToken? token)
    {
        packet.SetPacketToken(manager.GenRequestTokenID());
        packet.SetPacketChannelID(m_pDesc.hChannel);
        if (packet.GetPacketType() == KtNwkPacketType.NPT_REQUEST)
            manager.AddSendRequest(packet, token);
        return SendPacket(packet);
    }

    /// <summary>Packets go out whole and in call order. A failure shows as a disconnect, not in the result.</summary>
    public bool SendPacket(KtNwkPacket packet)
    {
        packet.SetPacketRealSize();
        byte[] bytes = packet.AsSpan().ToArray();
        bool isStalled, wasIdle;
        lock (gate)
        {
            if (IsClosed)
                return true;
            outbox.Enqueue(bytes);
            backlog += bytes.Length;
            bytesSent += bytes.Length;
            isStalled = backlog > MaxBacklog;
            (wasIdle, isSending) = (!isSending, true);
        }

        if (isStalled)
            Dispose();
        else if (wasIdle)
            _ = SendQueuedAsync();
        return true;
    }

    private async Task SendQueuedAsync()
    {
        try
        {
            while (TakeNextToSend() is { } bytes)
            {
                for (int sent = 0; sent < bytes.Length;)
                    sent += await socket.SendAsync(bytes.AsMemory(sent)).ConfigureAwait(false);
            }
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    private byte[]? TakeNextToSend()
    {
        lock (gate)
        {
            isSending = outbox.TryDequeue(out byte[]? bytes);
            backlog -= bytes?.Length ?? 0;
            return bytes;
        }
    }
}
