/*
 * Holds the table key and applies it to file bytes; it also converts text to and from Base64,
 * which needs no key. SetKey must run before Xor, and the key is static, so one key serves the
 * whole process. GameDataTableParser calls Xor on the inflated bytes.
 */
using System.Text;

namespace Everfray.Data;

/// <summary>The scrambling of table files, with the key that the deployment's settings give.</summary>
public static class SecurityUtil
{
    public const int KeyLength = 22;

    private static byte[]? xorScale;

    /// <summary>
    /// Once this callback has run, Xor throws until SetKey is called again.
    /// </summary>
    static SecurityUtil() => RunState.OnReset(() => xorScale = null);

    /// <param name="hex">The <c>TableKey</c> setting.</param>
    public static void SetKey(string hex) =>
        xorScale = hex.Length == 2 * KeyLength && hex.All(char.IsAsciiHexDigit)
            ? Convert.FromHexString(hex)
            : throw new InvalidDataException($"The setting TableKey must be {2 * KeyLength} hexadecimal digits.");

    /// <summary>Scrambles or unscrambles in place.</summary>
    public static byte[] Xor(byte[] buffer)
    {
        byte[] key = xorScale ?? throw new InvalidOperationException("The table key has not been set.");
        // The key repeats: byte 22 is combined with key[0] again. XOR undoes itself, so a second
        // pass with the same key restores the bytes.
        for (int i = 0; i < buffer.Length; i++)
            buffer[i] ^= key[i % KeyLength];
        return buffer;
    }

    public static string EncodeBase64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string DecodeBase64(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));
}
