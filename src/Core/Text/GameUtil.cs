/*
 * Shortens a number by dividing it by the largest unit below it and adding that unit's suffix
 * after two decimals. The overloads all lead to the ulong one, except that negative values are
 * written in full.
 */
using System.Globalization;

namespace Everfray.Core;

/// <summary>The short form of large numbers: 万 and 亿 in simplified Chinese, k, m and b otherwise.</summary>
public static class GameUtil
{
    /// <summary>
    /// Both tables must run from large to small, because the first unit that fits is used.
    /// </summary>
    private static readonly (ulong Size, string Unit)[] ChineseUnits = [(100_000_000, "亿"), (10_000, "万")];
    private static readonly (ulong Size, string Unit)[] WesternUnits = [(1_000_000_000, "b"), (1_000_000, "m"), (1_000, "k")];

    public static string NumberToString(int value) => NumberToString((long)value);

    /// <summary>
    /// A negative value must not reach the cast, which would turn -1 into 18446744073709551615.
    /// </summary>
    public static string NumberToString(long value) =>
        value < 0 ? value.ToString(CultureInfo.InvariantCulture) : NumberToString((ulong)value);

    public static string NumberToString(ulong value)
    {
        foreach (var (size, unit) in Language.IsSimplifiedChinese ? ChineseUnits : WesternUnits)
        {
            // 12300 becomes "1.23万" or "12.30k". The comparison is strict, so exactly 1000 stays
            // "1000".
            if (value > size)
                return ((float)value / size).ToString("F2", CultureInfo.InvariantCulture) + unit;
        }

        return value.ToString(CultureInfo.InvariantCulture);
    }

    public static string NumberToString2(int value) => NumberToString(value);

    public static string NumberToString2(long value) => NumberToString(value);

    public static string NumberToString2(ulong value) => NumberToString(value);

    public static string NumberToString3(long value) => NumberToString(value);
}
