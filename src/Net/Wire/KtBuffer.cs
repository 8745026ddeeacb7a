namespace Everfray.Net;

/// <summary>
/// The growable bytes under every packet and record, with independent read and write offsets. Numbers are little-endian,
/// texts are counted UTF-16. One thread uses a buffer at a time.
/// </summary>
public partial class KtBuffer : IDisposable
{
    private byte[] m_data;
    private int m_length;
    private int m_dataWriteOffset;
    private int m_dataReadOffset;

    public KtBuffer() => m_data = [];

    /// <param name="length">The capacity; the buffer starts empty.</param>
    public KtBuffer(int length) => m_data = new byte[length];

    /// <summary>Copies the other buffer's bytes. Both offsets start at 0.</summary>
    public KtBuffer(KtBuffer other)
    {
        m_data = other.AsSpan().ToArray();
        m_length = m_data.Length;
    }

    /// <summary>The bytes between the read offset and the end.</summary>
    public int Remaining => m_length - m_dataReadOffset;

    /// <summary>Every byte written so far; valid until the next write.</summary>
    public ReadOnlySpan<byte> AsSpan() => m_data.AsSpan(0, m_length);

    /// <summary>The backing array itself, of which the first <see cref="GetAllDataSize"/> bytes are meaningful.</summary>
    public byte[] GetData() => m_data;

    public int GetAllDataSize() => m_length;

    public int GetCapacity() => m_data.Length;

    public int GetReadOffset() => m_dataReadOffset;

    public int GetWriteOffset() => m_dataWriteOffset;

    public void ResetRead() => m_dataReadOffset = 0;

    public void ResetWrite() => m_dataWriteOffset = 0;

    public void ResetReadWrite() => m_dataReadOffset = m_dataWriteOffset = 0;

    public bool SetReadOffset(int offset) => TryPlace(ref m_dataReadOffset, offset);

    public bool SetWriteOffset(int offset) => TryPlace(ref m_dataWriteOffset, offset);

    public bool MoveReadOffset(int offset) => SetReadOffset(m_dataReadOffset + offset);

    public bool MoveWriteOffset(int offset) => SetWriteOffset(m_dataWriteOffset + offset);

    /// <param name="offset">Not used: the offset always goes to the end.</param>
    public void MoveReadOffsetEnd(int offset = 0) => m_dataReadOffset = m_length;

    /// <param name="offset">Not used: the offset always goes to the end.</param>
    public void MoveWriteOffsetEnd(int offset = 0) => SetWriteOffsetEnd();

    public void SetWriteOffsetEnd() => m_dataWriteOffset = m_length;

    public virtual void Dispose()
    {
        m_data = [];
        m_length = m_dataReadOffset = m_dataWriteOffset = 0;
        GC.SuppressFinalize(this);
    }

    /// <summary>The bytes at a position, for writing. The buffer is extended with zeros to hold them.</summary>
    private protected Span<byte> Reserve(int position, int size)
    {
        int end = checked(position + size);
        if (end > m_data.Length)
            Array.Resize(ref m_data, Math.Max(end, Math.Max(64, m_data.Length * 2)));
        m_length = Math.Max(m_length, end);
        return m_data.AsSpan(position, size);
    }

    private bool TryPlace(ref int cursor, int offset)
    {
        if (offset < 0 || offset > m_length)
            return false;
        cursor = offset;
        return true;
    }
}
