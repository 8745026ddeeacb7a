namespace Everfray.Core;

/// <summary>The device-language codes, and the column of a five-language row that each selects.</summary>
public static class Language
{
    public const int Chinese = 6;
    public const int English = 10;
    public const int Japanese = 22;
    public const int Korean = 23;
    public const int ChineseSimplified = 40;
    public const int ChineseTraditional = 41;

    static Language() => RunState.OnReset(() => Current = English);

    /// <summary>Set once, at start-up.</summary>
    public static int Current { get; set; } = English;

    public static bool IsSimplifiedChinese => Current is Chinese or ChineseSimplified;

    /// <summary>The current language's column. The arguments are in the order of the text table.</summary>
    public static T Pick<T>(T sc, T en, T tc, T hr, T jp) => Pick(Current, sc, en, tc, hr, jp);

    public static T Pick<T>(int language, T sc, T en, T tc, T hr, T jp) => language switch
    {
        Chinese or ChineseSimplified => sc,
        ChineseTraditional => tc,
        Korean => hr,
        Japanese => jp,
        _ => en,
    };

    /// <summary>The code for a locale name such as "zh_TW.UTF-8", "zh-Hant" or "ja"; English for any other language.</summary>
    public static int FromLocale(string locale) => locale.ToLowerInvariant().Split('_', '-', '.', '@') switch
    {
        ["zh", "tw" or "hk" or "mo" or "hant", ..] => ChineseTraditional,
        ["zh", ..] => ChineseSimplified,
        ["ja", ..] => Japanese,
        ["ko", ..] => Korean,
        _ => English,
    };
}
