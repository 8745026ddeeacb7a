/*
 * Pins the byte layout of KtBuffer and its behaviour on short or impossible input. One hex text
 * serves both the write and the read test, so the two directions cannot drift apart. The other
 * tests feed damaged counts and offsets and check what is returned, how much is consumed and when
 * an exception comes.
 */
namespace Everfray.Net.Tests;

public class KtBufferTests
{
    /// <summary>
    /// Numbers are little-endian. A string is a count of UTF-16 units including a closing zero,
    /// then the units: "a成" has count 3. A byte array is a count of bytes and no terminator.
    /// </summary>
    private const string EveryPrimitive =
        "FE, FD, 01, FEFF, 3412, FEFFFFFF, 78563412, FEFFFFFFFFFFFFFF, 0807060504030281, 0000C03F, 00000000000004C0," +
        "01000000 0000, 03000000 6100 1062 0000, 02000000 0709";

    [Fact]
    public void WritesEveryPrimitiveInItsWireForm()
    {
        var buffer = new KtBuffer();
        buffer.Write((sbyte)-2);
        buffer.Write((byte)253);
        buffer.Write(true);
        buffer.Write((short)-2);
        buffer.Write((ushort)0x1234);
        buffer.Write(-2);
        buffer.Write(0x12345678u);
        buffer.Write(-2L);
        buffer.Write(0x8102030405060708ul);
        buffer.Write(1.5f);
        buffer.Write(-2.5);
        buffer.Write("");
        buffer.Write("a成");
        buffer.WriteBytes([7, 9]);

        Assert.Equal(Hex.Bytes(EveryPrimitive), buffer.AsSpan());
    }

    [Fact]
    public void ReadsEveryPrimitiveFromItsWireForm()
    {
        var buffer = Hex.Buffer(EveryPrimitive);

        Assert.Equal((-2, 253, true), (buffer.ReadInt8(), buffer.ReadUInt8(), buffer.ReadBoolean()));
        Assert.Equal((-2, 0x1234), (buffer.ReadInt16(), buffer.ReadUInt16()));
        Assert.Equal((-2, 0x12345678u), (buffer.ReadInt32(), buffer.ReadUInt32()));
        Assert.Equal((-2, 0x8102030405060708), (buffer.ReadInt64(), buffer.ReadUInt64()));
        Assert.Equal((1.5f, -2.5), (buffer.ReadFloat(), buffer.ReadDouble()));
        Assert.Equal(("", "a成"), (buffer.ReadString(), buffer.ReadString()));
        Assert.Equal([7, 9], buffer.ReadBytes());
        Assert.Equal((0, false), (buffer.Remaining, buffer.RanShort));
    }

    [Fact]
    public void AShortReadGivesZeroConsumesNothingAndIsRemembered()
    {
        // An int needs four bytes and only three are there, so the offset stays at 02, which then
        // reads as true. The later success does not clear the mark.
        var buffer = Hex.Buffer("02 03 04");

        Assert.Equal(0, buffer.ReadInt32());
        Assert.True(buffer.ReadBoolean());
        Assert.Throws<MalformedPacketException>(buffer.ThrowIfRanShort);
    }

    /// <summary>
    /// Four bytes follow each count. 0x80000001 doubled wraps to 2 in 32 bits and would seem to
    /// fit, while 0x40000000 doubled turns negative, so a size check has to withstand overflow. The
    /// 42 behind the count shows that nothing more was consumed.
    /// </summary>
    [Theory]
    [InlineData("05000000")]
    [InlineData("FFFFFFFF")]
    [InlineData("FFFFFF7F")]
    [InlineData("01000080")]
    [InlineData("00000040")]
    public void AnImpossibleCountGivesTheEmptyValueAndConsumesOnlyTheCount(string count)
    {
        var (text, bytes) = (Hex.Buffer(count + "2A000000"), Hex.Buffer(count + "2A000000"));

        Assert.Equal(("", 42), (text.ReadString(), text.ReadInt32()));
        Assert.Equal((0, 42), (bytes.ReadBytes().Length, bytes.ReadInt32()));
    }

    [Fact]
    public void AListCountMustFitTheRemainingBytes()
    {
        Assert.Equal([1, 2], Hex.Buffer("02000000 01000000 02000000").ReadList(buffer => buffer.ReadInt32(), 4));
        Assert.Equal(0, Hex.Buffer("FFFFFFFF").ReadCount());
        // Two items of four bytes need eight and seven are left. Below, int.MaxValue times four
        // would wrap to -4. Unlike these, a count of -1 gives zero without an exception.
        Assert.Throws<MalformedPacketException>(() => Hex.Buffer("02000000 01000000 020000").ReadCount(4));
        Assert.Throws<MalformedPacketException>(() => Hex.Buffer("FFFFFF7F 01000000").ReadCount(4));
    }

    [Fact]
    public void OffsetsStayInsideTheBytesAndACopyOverwritesFromTheStart()
    {
        var original = Hex.Buffer("0102030405");
        Assert.False(original.SetReadOffset(6));
        Assert.False(original.MoveReadOffset(-1));
        // The offset may stand at the end, 5, but not beyond it.
        Assert.True(original.SetReadOffset(5));

        var copy = new KtBuffer(original);
        copy.Write((short)-1);

        Assert.Equal(Hex.Bytes("FFFF030405"), copy.AsSpan());
        Assert.Equal(Hex.Bytes("0102030405"), original.AsSpan());
        // Reading by position fills missing high bytes with zero: at 3 only 04 05 are left, and at
        // 9 nothing is.
        Assert.Equal((0x0504u, 0u), (copy.ReadUInt32ByPos(3), copy.ReadUInt32ByPos(9)));
    }
}
