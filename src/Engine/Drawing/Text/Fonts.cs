namespace Everfray.Engine;

/// <summary>A character's shape in some face, and its width at size 1.</summary>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;
}

/// <summary>Finds each character in the system's fonts, preferring the forms of the player's language.</summary>
public static class Fonts
{
    private const float MeasuringSize = 128;

    private static readonly Dictionary<string, string[]> Families = new()
    {
        ["zh-Hans"] = ["Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC"],
        ["zh-Hant"] = ["Noto Sans CJK TC", "Microsoft JhengHei UI", "PingFang TC"],
        ["ja"] = ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"],
        ["ko"] = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
        ["en"] = ["Noto Sans CJK SC", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans"],
    };

    private static readonly Dictionary<(string Language, bool Bold), SKTypeface> Preferred = [];
    private static readonly Dictionary<(string Language, bool Bold, int Character), Glyph> Glyphs = [];

    /// <summary>"en", "zh-Hans", "zh-Hant", "ja" or "ko": the same character is drawn differently in each.</summary>
    public static string Language { get; set; } = "en";

    internal static Glyph GlyphOf(int character, bool bold)
    {
        if (Glyphs.TryGetValue((Language, bold, character), out var glyph))
            return glyph;

        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        if (!Preferred.TryGetValue((Language, bold), out var face))
            Preferred[(Language, bold)] = face = FirstInstalled(style);
        glyph = Measure(face, character);
        if (glyph.IsMissing && SKFontManager.Default.MatchCharacter(face.FamilyName, style, [Language], character) is { } other)
            glyph = Measure(other, character);
        return Glyphs[(Language, bold, character)] = glyph;
    }

    // Unhinted, so that a text is as wide at one window size as at another and needs laying out only once.
    internal static SKFont Sized(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private static SKTypeface FirstInstalled(SKFontStyle style) =>
        Families.GetValueOrDefault(Language, Families["en"])
            .Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(face => face is not null)
        ?? SKTypeface.FromFamilyName(null, style);

    private static Glyph Measure(SKTypeface face, int character)
    {
        using var font = Sized(face, MeasuringSize);
        ushort id = font.GetGlyph(character);
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }
}
