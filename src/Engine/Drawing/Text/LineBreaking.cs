namespace Everfray.Engine;

/// <summary>Where a line may end: at spaces, and between Chinese or Japanese characters unless punctuation forbids it.</summary>
internal static class LineBreaking
{
    private const string NeverFirst = "，。、！？：；）》」』】〕…‥・ー～％,.!?:;)]%ぁぃぅぇぉっゃゅょァィゥェォッャュョ々”’";
    private const string NeverLast = "（《「『【〔([“‘";

    public static bool CanBreakBetween(int before, int after)
    {
        if (after == ' ')
            return false;
        if (before == ' ')
            return true;
        return (IsUnspaced(before) || IsUnspaced(after)) && !Has(NeverFirst, after) && !Has(NeverLast, before);
    }

    // Hangul is left out: Korean puts spaces between its words.
    public static bool IsUnspaced(int character) =>
        character is (>= 0x2E80 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF)
            or (>= 0xFF00 and <= 0xFFEF) or >= 0x20000;

    private static bool Has(string set, int character) => character <= char.MaxValue && set.Contains((char)character);
}
