namespace Everfray.Net.Tests;

internal static class Hex
{
    /// <summary>The bytes of a hex text in which blanks and commas only group the fields.</summary>
    public static byte[] Bytes(string hex) => Convert.FromHexString(string.Concat(hex.Where(char.IsAsciiHexDigit)));

    public static KtBuffer Buffer(string hex)
    {
        var buffer = new KtBuffer();
        buffer.WriteData(Bytes(hex));
        return buffer;
    }
}
