using System.Buffers.Binary;
using System.Text;

namespace Everfray.Net;

public partial class KtBuffer
{
    private static ReadOnlySpan<byte> Zeros => [0, 0, 0, 0, 0, 0, 0, 0];

    /// <summary>
    /// True once a read has found too few bytes. Such a read gives 0, false or the empty value, which lets an older peer
    /// leave out trailing fields; a reader that needs its record whole asks here.
    /// </summary>
    public bool RanShort { get; private set; }

    public sbyte ReadInt8() => (sbyte)ReadUInt8();

    public byte ReadUInt8() => TakeOrZeros(1)[0];

    public bool ReadBoolean() => ReadUInt8() != 0;

    public short ReadInt16() => BinaryPrimitives.ReadInt16LittleEndian(TakeOrZeros(2));

    public ushort ReadUInt16() => BinaryPrimitives.ReadUInt16LittleEndian(TakeOrZeros(2));

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(TakeOrZeros(4));

    public uint ReadUInt32() => BinaryPrimitives.ReadUInt32LittleEndian(TakeOrZeros(4));

    public long ReadInt64() => BinaryPrimitives.ReadInt64LittleEndian(TakeOrZeros(8));

    public ulong ReadUInt64() => BinaryPrimitives.ReadUInt64LittleEndian(TakeOrZeros(8));

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(TakeOrZeros(4));

    public double ReadDouble() => BinaryPrimitives.ReadDoubleLittleEndian(TakeOrZeros(8));

    public string ReadString()
    {
        var terminated = Take((long)ReadInt32() * sizeof(char));
        return terminated.IsEmpty ? "" : Encoding.Unicode.GetString(terminated[..^sizeof(char)]);
    }

    public byte[] ReadBytes() => Take(ReadInt32()).ToArray();

    /// <summary>Peeks without moving an offset. Bytes past the end read as 0.</summary>
    public uint ReadUInt32ByPos(int pos)
    {
        Span<byte> word = stackalloc byte[4];
        if (pos >= 0 && pos < m_length)
            m_data.AsSpan(pos, Math.Min(4, m_length - pos)).CopyTo(word);
        return BinaryPrimitives.ReadUInt32LittleEndian(word);
    }

    /// <summary>
    /// The int32 count before a list or a map. Short reads give zeros for ever, so an unchecked count would let four bytes
    /// from the peer build billions of empty records. A negative count is an empty list.
    /// </summary>
    /// <param name="elementSize">The fewest bytes that one element takes.</param>
    /// <exception cref="MalformedPacketException">The remaining bytes cannot hold that many elements.</exception>
    public int ReadCount(int elementSize = 1) => CheckCount(ReadInt32(), elementSize);

    /// <summary>The check of <see cref="ReadCount"/> for a count of another width.</summary>
    public int CheckCount(long count, int elementSize = 1) => count <= Remaining / elementSize
        ? (int)Math.Max(0, count)
        : throw new MalformedPacketException($"{Remaining} bytes cannot hold the {count} elements announced.");

    /// <summary>A checked int32 count, then each element.</summary>
    public List<T> ReadList<T>(Func<KtBuffer, T> read, int elementSize = 1)
    {
        var elements = new List<T>();
        for (int left = ReadCount(elementSize); left > 0; left--)
            elements.Add(read(this));
        return elements;
    }

    /// <exception cref="MalformedPacketException">A read so far has found too few bytes.</exception>
    public void ThrowIfRanShort()
    {
        if (RanShort)
            throw new MalformedPacketException("The packet ends inside a record.");
    }

    private ReadOnlySpan<byte> TakeOrZeros(int width) => Take(width) is { IsEmpty: false } bytes ? bytes : Zeros;

    private ReadOnlySpan<byte> Take(long size)
    {
        if (size < 0 || size > Remaining)
        {
            RanShort = true;
            return [];
        }

        var bytes = m_data.AsSpan(m_dataReadOffset, (int)size);
        m_dataReadOffset += bytes.Length;
        return bytes;
    }
}
