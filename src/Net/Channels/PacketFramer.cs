using System.Buffers.Binary;

namespace Everfray.Net;

/// <summary>Cuts a byte stream into packets by their length fields.</summary>
public sealed class PacketFramer
{
    /// <summary>Far above the largest real packet, the player's record; it bounds what a peer can make us buffer.</summary>
    public const int MaxPacketSize = 16 * 1024 * 1024;

    private KtBuffer cache = new();

    private ReadOnlySpan<byte> Buffered => cache.AsSpan()[cache.GetReadOffset()..cache.GetWriteOffset()];

    public void Append(ReadOnlySpan<byte> received) => cache.WriteData(received);

    /// <summary>The next whole packet, or null until more bytes have come.</summary>
    /// <exception cref="MalformedPacketException">The length is impossible, so the rest of the stream is meaningless.</exception>
    public KtNwkPacket? Next()
    {
        var bytes = Buffered;
        if (bytes.Length >= sizeof(uint) && FrameLength(bytes) is var length && length <= bytes.Length)
        {
            cache.MoveReadOffset(length);
            return KtNwkPacket.FromFrame(bytes[..length]);
        }

        if (bytes.IsEmpty)
        {
            cache.ResetReadWrite();
        }
        else if (cache.GetReadOffset() > 0)
        {
            cache = new KtBuffer();
            cache.WriteData(bytes);
        }

        return null;
    }

    private static int FrameLength(ReadOnlySpan<byte> bytes)
    {
        uint length = BinaryPrimitives.ReadUInt32LittleEndian(bytes);
        bool mayBeMessage =
            bytes.Length <= KtNwkPacket.TypePos || bytes[KtNwkPacket.TypePos] == (byte)KtNwkPacketType.NPT_MESSAGE;
        int headSize = mayBeMessage ? KtNwkPacket._HeadSizeForMsg : KtNwkPacket._HeadSize;
        return length >= headSize && length <= MaxPacketSize
            ? (int)length
            : throw new MalformedPacketException($"A packet cannot be {length} bytes long.");
    }
}
