using System.Globalization;

namespace Everfray.Data;

/// <summary>The lenient reading of a cell that holds one number: anything else is 0.</summary>
public static class StringUtil
{
    public static int ToInt(this string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : 0;

    public static long ToLong(this string? text) => long.TryParse(text, CultureInfo.InvariantCulture, out long value) ? value : 0;

    public static float ToFloat(this string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : 0;
}
