/*
 * Checks the binary table format by building files byte by byte and loading them through the
 * duanzao table. A grid holds the row and column counts as 32-bit integers, then each cell as a
 * 16-bit length and its UTF-8 bytes, low byte first. Pack XORs the grid with a repeating 22-byte
 * key and compresses it with zlib. Load stores the result under the content root that the
 * constructor sets, and each kind of damage must end in a TableException that names the table.
 */
using System.IO.Compression;

namespace Everfray.Data.Tests;

/// <summary>The file format, against bytes put together by hand, and what becomes of bad files.</summary>
public sealed class TableFileTests : IDisposable
{
    // Three rows of "duanzao" with two of its three columns, well past the length of the key.
    private static readonly byte[] Grid =
    [
        3, 0, 0, 0, 2, 0, 0, 0,
        1, 0, .. "5"u8, 4, 0, .. " 42 "u8,
        1, 0, .. "7"u8, 3, 0, .. "铁"u8,
        2, 0, .. "10"u8, 2, 0, .. "-7"u8,
    ];

    private static readonly byte[] Key = [.. Enumerable.Range(101, 22).Select(value => (byte)value)];

    private readonly TempFolder content = new();

    public TableFileTests()
    {
        // Root, folder and key are process-wide or on disk, so each test sets them all before it
        // loads.
        RunState.Reset();
        ContentFiles.Root = content.Path;
        Directory.CreateDirectory(content.File("Data"));
        SecurityUtil.SetKey(Convert.ToHexString(Key));
    }

    public void Dispose() => content.Dispose();

    [Fact]
    public void RowsComeInFileOrderWithLenientNumbers()
    {
        Load(Pack(Grid));

        // Spaces around 42 are ignored, text that is no number becomes 0, and so does the third
        // column, which the file lacks.
        Assert.Equal([(5, 42, 0), (7, 0, 0), (10, -7, 0)], Rows());
        Assert.Equal(42, duanzaoDBModel.Instance.Get(5)!.Type);
        Assert.Null(duanzaoDBModel.Instance.Get(6));
    }

    [Fact]
    public void AShortGridIsPaddedWithZeros()
    {
        // The last four bytes are the length and text of the final cell. The compressed stream
        // itself is whole, so only the missing cell reads as 0; a cut in the file is refused
        // instead.
        Load(Pack(Grid[..^4]));

        Assert.Equal((10, 0, 0), Rows()[^1]);
    }

    [Fact]
    public void AFileCutAnywhereIsRefused()
    {
        byte[] file = Pack(Grid);
        for (int length = 0; length < file.Length; length++)
            AssertRefused(file[..length]);
    }

    [Fact]
    public void DamageAbsurdCountsAndAWrongKeyAreRefused()
    {
        byte[] damaged = Pack(Grid);
        damaged[10] ^= 0x55;
        AssertRefused(damaged);
        // The counts are -1 rows, then 2,147,483,647 rows of no columns, then 65,536 columns. They
        // must be refused by their size, before memory is reserved or a loop runs over them.
        AssertRefused(Pack([255, 255, 255, 255, 2, 0, 0, 0]));
        AssertRefused(Pack([255, 255, 255, 127, 0, 0, 0, 0]));
        AssertRefused(Pack([1, 0, 0, 0, 0, 0, 1, 0]));

        // 44 hex digits are 22 bytes, so this key is well formed but wrong, and only the load can
        // notice. "abc" is already refused by SetKey.
        SecurityUtil.SetKey(new string('1', 44));
        AssertRefused(Pack(Grid));
        Assert.Throws<InvalidDataException>(() => SecurityUtil.SetKey("abc"));
    }

    [Fact]
    public void AMissingFileIsNamed() => Assert.StartsWith(
        "load config file fail, path: Data/town ", Assert.Throws<TableException>(() => townDBModel.Instance.LoadData()).Message);

    [Fact]
    public void ARepeatedIdIsNamedWithItsPlace()
    {
        var error = Assert.Throws<TableException>(
            () => townDBModel.Instance.LoadRows(new() { Id = 5 }, new() { Id = 7 }, new() { Id = 7 }));

        // The index counts from 1, and lastId is the id of the row just before the repeated one.
        Assert.Equal("town  重复ID 7    index 3  lastId7", error.Message);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(200_000)]
    public void CompressedTextOfAnyLengthPassesTheChecksum(int length)
    {
        string text = new('铁', length);

        Assert.Equal(text, ZlibHelper.DecompressString(ZlibHelper.CompressString(text, 9)));
    }

    private static List<(int, int, int)> Rows() =>
        [.. duanzaoDBModel.Instance.GetList().Select(row => (row.Id, row.Type, row.needitem))];

    private static byte[] Pack(byte[] grid)
    {
        using var file = new MemoryStream();
        // The inner using must end before ToArray, because the compressor writes its last block
        // and checksum only when disposed.
        using (var deflater = new ZLibStream(file, CompressionLevel.Optimal))
            deflater.Write([.. grid.Select((value, i) => (byte)(value ^ Key[i % 22]))]);
        return file.ToArray();
    }

    private void Load(byte[] file)
    {
        File.WriteAllBytes(content.File("Data/duanzao"), file);
        duanzaoDBModel.Instance.LoadData();
    }

    private void AssertRefused(byte[] file) =>
        Assert.Contains("duanzao", Assert.Throws<TableException>(() => Load(file)).Message);
}
