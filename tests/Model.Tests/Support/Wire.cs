using System.Text;

namespace Everfray.Model.Tests;

/// <summary>
/// Spells out wire bytes without the game's own buffer, so that a mistake in it cannot hide in both sides of a test.
/// </summary>
internal static class Wire
{
    /// <summary>Encodes each field by its type; arrays are flattened without a count.</summary>
    public static byte[] Bytes(params object[] fields) => [.. fields.SelectMany(field => field switch
    {
        byte[] bytes => bytes,
        Array nested => Bytes([.. nested.Cast<object>()]),
        bool flag => [flag ? (byte)1 : (byte)0],
        int number => BitConverter.GetBytes(number),
        long number => BitConverter.GetBytes(number),
        double number => BitConverter.GetBytes(number),
        string text => Bytes(text.Length + 1, Encoding.Unicode.GetBytes(text + '\0')),
        _ => throw new ArgumentException($"No encoding for {field}."),
    })];

    public static byte[] Hex(string digits) => Convert.FromHexString(digits.Replace(" ", ""));

    public static KtBuffer Buffer(params object[] fields)
    {
        var buffer = new KtBuffer();
        buffer.WriteData(Bytes(fields));
        return buffer;
    }

    public static byte[] Written(Action<KtBuffer> write)
    {
        var buffer = new KtBuffer();
        write(buffer);
        return buffer.AsSpan().ToArray();
    }
}
