/*
 * Checks the packet header byte by byte, and that PacketFramer rebuilds packets from a stream cut
 * at arbitrary places. The header tests compare with fixed hex, while the framing test lets
 * CsCheck generate payloads and cut sizes.
 */
using CsCheck;

namespace Everfray.Net.Tests;

public class KtNwkPacketTests
{
    [Fact]
    public void EveryHeaderFieldHasItsPlace()
    {
        var packet = new KtNwkPacket(KtNwkPacketType.NPT_ACK, 60025);
        packet.Write((byte)0xAB);
        packet.SetPacketEncryptFlag(true);
        packet.SetPacketUserID(5);
        packet.SetPacketCharacterID(6);
        packet.SetPacketToken(7);
        packet.SetPacketResult(0x65000002);
        packet.SetPacketRealSize();

        // Length 0x1D is 28 header bytes plus one of payload. The encrypt flag is in byte 4 and
        // the type in byte 7; then come id, user, character, token and result.
        Assert.Equal(Hex.Bytes("1D000000 08000003 79EA0000 05000000 06000000 07000000 02000065 AB"), packet.AsSpan());
    }

    [Fact]
    public void AMessageHasNeitherTokenNorResult()
    {
        var message = KtNwkPacket.FromFrame(Hex.Bytes("1C000000 00000001 01000000 00000000 00000000 49000000 07000000"));
        message.SetPacketToken(1);
        message.SetPacketResult(1);

        // The setters must leave a message alone, because bytes 20 to 27, token and result in an
        // ack, are payload here.
        Assert.Equal((-1, 0u), (message.GetPacketToken(), message.GetPacketResult()));
        Assert.Equal((73, 7), (message.ReadInt32(), message.ReadInt32()));
    }

    [Fact]
    public void FramingGivesTheSamePacketsHoweverTheStreamIsCut() =>
        Gen.Select(Gen.Byte.Array[0, 60].Array[1, 8], Gen.Int[1, 100].Array[1, 5]).Sample((payloads, cuts) =>
        {
            // A body has at most 60 bytes, so the length fits its lowest byte; the type 1 lands at
            // offset 7.
            static byte[] Message(byte[] body) => [(byte)(20 + body.Length), .. new byte[6], 1, .. new byte[12], .. body];
            byte[] stream = [.. payloads.SelectMany(Message)];
            var framer = new PacketFramer();
            List<byte[]> received = [];
            for (int at = 0, turn = 0; at < stream.Length; turn++)
            {
                int size = Math.Min(cuts[turn % cuts.Length], stream.Length - at);
                framer.Append(stream.AsSpan(at, size));
                at += size;
                // One piece can complete several packets, for example five empty ones in 100
                // bytes, so the framer is drained until it gives null.
                while (framer.Next() is { } packet)
                    received.Add(packet.AsSpan()[packet.GetReadOffset()..].ToArray());
            }

            Assert.Equal(payloads, received);
        });
}
