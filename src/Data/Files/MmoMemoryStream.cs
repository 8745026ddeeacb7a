/*
 * Reads and writes numbers, strings and byte arrays at the stream's one current position, so
 * fields must be read back in the order they were written. Number reads are casts over ReadBits,
 * and number writes end in WriteBits. Length-prefixed reads go through ReadPadded.
 * GameDataTableParser walks a table file with the reading half.
 */
using System.Buffers.Binary;
using System.Text;

namespace Everfray.Data;

/// <summary>A memory stream with little-endian typed reads and writes. Bytes missing at the end read as zero.</summary>
public sealed class MmoMemoryStream : MemoryStream
{
    public MmoMemoryStream()
    {
    }

    public MmoMemoryStream(byte[] buffer) : base(buffer)
    {
    }

    public short ReadShort() => (short)ReadBits(sizeof(short));

    public ushort ReadUShort() => (ushort)ReadBits(sizeof(ushort));

    public int ReadInt() => (int)ReadBits(sizeof(int));

    public uint ReadUInt() => (uint)ReadBits(sizeof(uint));

    public long ReadLong() => (long)ReadBits(sizeof(long));

    public ulong ReadULong() => ReadBits(sizeof(ulong));

    public float ReadFloat() => BitConverter.Int32BitsToSingle(ReadInt());

    public double ReadDouble() => BitConverter.Int64BitsToDouble(ReadLong());

    public bool ReadBool() => ReadByte() == 1;

    public byte[] ReadBytes() => ReadPadded(ReadInt());

    public string ReadUtf8String() => Encoding.UTF8.GetString(ReadPadded(ReadUShort()));

    public void WriteShort(short value) => WriteBits((ulong)value, sizeof(short));

    public void WriteUShort(ushort value) => WriteBits(value, sizeof(ushort));

    public void WriteInt(int value) => WriteBits((ulong)value, sizeof(int));

    public void WriteUInt(uint value) => WriteBits(value, sizeof(uint));

    public void WriteLong(long value) => WriteBits((ulong)value, sizeof(long));

    public void WriteULong(ulong value) => WriteBits(value, sizeof(ulong));

    public void WriteFloat(float value) => WriteInt(BitConverter.SingleToInt32Bits(value));

    public void WriteDouble(double value) => WriteLong(BitConverter.DoubleToInt64Bits(value));

    public void WriteBool(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    public void WriteUtf8String(string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        // The limit counts UTF-8 bytes, not characters, and is checked before anything is written,
        // so an overlong text leaves the stream as it was.
        if (bytes.Length > ushort.MaxValue)
            throw new InvalidDataException("字符串超出范围");
        WriteUShort((ushort)bytes.Length);
        Write(bytes);
    }

    private byte[] ReadPadded(int count)
    {
        byte[] bytes = count == 0 ? [] : new byte[count];
        // A new array is zeroed, so a short read leaves zeros in the tail instead of failing.
        _ = Read(bytes, 0, count);
        return bytes;
    }

    private ulong ReadBits(int width)
    {
        ulong bits = 0;
        // ReadByte gives -1 at the end, which stops the loop. At width 2 the bytes 34 12 (hex)
        // make 0x1234; if the stream ends after 34, the result is 0x34.
        for (int i = 0; i < width && ReadByte() is >= 0 and var next; i++)
            bits |= (ulong)next << (8 * i);
        return bits;
    }

    private void WriteBits(ulong bits, int width)
    {
        Span<byte> bytes = stackalloc byte[sizeof(ulong)];
        BinaryPrimitives.WriteUInt64LittleEndian(bytes, bits);
        // Negative values arrive sign-extended to 64 bits; keeping the low bytes cuts them back,
        // so the short -1 is written as FF FF.
        Write(bytes[..width]);
    }
}
