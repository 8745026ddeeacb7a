using System.Buffers.Binary;
using System.Text;

namespace Everfray.Net;

public partial class KtBuffer
{
    public void Write(sbyte value) => Write((byte)value);

    public void Write(byte value) => Advance(1)[0] = value;

    public void Write(bool value) => Write(value ? (byte)1 : (byte)0);

    public void Write(short value) => BinaryPrimitives.WriteInt16LittleEndian(Advance(2), value);

    public void Write(ushort value) => BinaryPrimitives.WriteUInt16LittleEndian(Advance(2), value);

    public void Write(int value) => BinaryPrimitives.WriteInt32LittleEndian(Advance(4), value);

    public void Write(uint value) => BinaryPrimitives.WriteUInt32LittleEndian(Advance(4), value);

    public void Write(long value) => BinaryPrimitives.WriteInt64LittleEndian(Advance(8), value);

    public void Write(ulong value) => BinaryPrimitives.WriteUInt64LittleEndian(Advance(8), value);

    public void Write(float value) => BinaryPrimitives.WriteSingleLittleEndian(Advance(4), value);

    public void Write(double value) => BinaryPrimitives.WriteDoubleLittleEndian(Advance(8), value);

    /// <summary>The count of UTF-16 units including a terminator, the text, the terminator. Null is written as empty.</summary>
    public void Write(string? value)
    {
        value ??= "";
        Write(value.Length + 1);
        Encoding.Unicode.GetBytes(value, Advance(value.Length * sizeof(char)));
        Write((ushort)0);
    }

    public void WriteBytes(byte[] bytes)
    {
        Write(bytes.Length);
        WriteData(bytes);
    }

    /// <summary>Raw bytes, with no count before them.</summary>
    public void WriteData(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Advance(bytes.Length));

    public void WriteData(byte[] bytes, int length) => WriteData(bytes.AsSpan(0, length));

    public void WriteData(byte[] bytes, int offset, int length) => WriteData(bytes.AsSpan(offset, length));

    /// <summary>An int32 count, then each element.</summary>
    public void WriteList<T>(IReadOnlyCollection<T> elements, Action<T> write)
    {
        Write(elements.Count);
        foreach (var element in elements)
            write(element);
    }

    private Span<byte> Advance(int size)
    {
        var bytes = Reserve(m_dataWriteOffset, size);
        m_dataWriteOffset += size;
        return bytes;
    }
}
