using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;
using System.Text;

namespace Everfray.Data;

/// <summary>Whole zlib streams (RFC 1950), the outer layer of a table file.</summary>
public static class ZlibHelper
{
    private const int ChunkSize = 4000;
    private const int HeaderSize = 2;
    private const int ChecksumSize = 4;

    [return: NotNullIfNotNull(nameof(compressed))]
    public static byte[]? DeCompressBytes(byte[]? compressed)
    {
        if (compressed is null)
            return null;
        using var output = new MemoryStream();
        using (var inflater = new ZLibStream(new MemoryStream(compressed), CompressionMode.Decompress))
            CopyStream(inflater, output);
        byte[] bytes = output.ToArray();

        // The inflater hands over what there is of a cut stream without complaint; only the checksum gives it away.
        if (compressed.Length < HeaderSize + ChecksumSize
            || BinaryPrimitives.ReadUInt32BigEndian(compressed.AsSpan(^ChecksumSize)) != Adler32(bytes))
            throw new InvalidDataException("The compressed data is cut short or damaged.");
        return bytes;
    }

    /// <param name="CompressRate">The zlib level: 0 stores, 9 packs tightest.</param>
    public static byte[] CompressBytes(byte[] bytes, int CompressRate)
    {
        // The deflater writes nothing at all for no input, which is not a zlib stream.
        if (bytes.Length == 0)
            return [0x78, 0x9c, 0x03, 0x00, 0x00, 0x00, 0x00, 0x01];
        using var output = new MemoryStream();
        using (var deflater = new ZLibStream(output, new ZLibCompressionOptions { CompressionLevel = CompressRate }))
            deflater.Write(bytes);
        return output.ToArray();
    }

    public static string CompressString(string text, int CompressRate) =>
        Convert.ToBase64String(CompressBytes(Encoding.UTF8.GetBytes(text), CompressRate));

    public static string DecompressString(string text) =>
        Encoding.UTF8.GetString(DeCompressBytes(Convert.FromBase64String(text)));

    public static string GetStringByGZIPData(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static void CopyStream(Stream input, Stream output)
    {
        input.CopyTo(output, ChunkSize);
        output.Flush();
    }

    private static uint Adler32(byte[] bytes)
    {
        const uint Modulus = 65521;
        ulong low = 1, high = 0;
        for (int i = 0; i < bytes.Length; i++)
        {
            low += bytes[i];
            high += low;
            if ((i & ushort.MaxValue) == 0)
                (low, high) = (low % Modulus, high % Modulus);
        }
        return (uint)((high % Modulus) << 16 | (low % Modulus));
    }
}
