namespace Everfray.Data;

/// <summary>
/// A cursor over the grid of texts in a table file. The file is one zlib stream of scrambled bytes: the row count, the column
/// count, then every cell as a 16-bit length and UTF-8 text.
/// </summary>
public sealed class GameDataTableParser : IDisposable
{
    // Far above any real table, and far below what a wrong key makes of the two counts.
    private const int MaxColumns = 256;
    private const int MaxCells = 4_000_000;

    private int m_Row;
    private int m_Column;
    private int m_CurRowNo;
    private string[] m_GameData = [];

    public bool Eof => m_CurRowNo == m_Row;

    public bool Load(byte[] buffer)
    {
        using var stream = new MmoMemoryStream(SecurityUtil.Xor(ZlibHelper.DeCompressBytes(buffer)));
        int rows = stream.ReadInt();
        int columns = stream.ReadInt();
        if (rows < 0 || columns is < 0 or > MaxColumns || (long)rows * Math.Max(columns, 1) > MaxCells)
            throw new InvalidDataException($"{rows} rows of {columns} columns: the file is damaged or TableKey is wrong.");

        (m_Row, m_Column, m_CurRowNo) = (rows, columns, 0);
        m_GameData = new string[rows * columns];
        for (int i = 0; i < m_GameData.Length; i++)
            m_GameData[i] = stream.ReadUtf8String();
        return true;
    }

    public void Next() => m_CurRowNo = Math.Min(m_CurRowNo + 1, m_Row);

    /// <summary>A cell of the current row; null outside the grid.</summary>
    public string? GetFieldValue(int index) =>
        !Eof && index >= 0 && index < m_Column ? m_GameData[m_CurRowNo * m_Column + index] : null;

    public void Dispose() => (m_Row, m_Column, m_CurRowNo, m_GameData) = (0, 0, 0, []);
}
