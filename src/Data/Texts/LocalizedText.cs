namespace Everfray.Data;

/// <summary>One text in the five languages of the tables. HR is Korean.</summary>
public readonly record struct LocalizedText(string SC, string TC, string EN, string HR, string JP)
{
    public string Current => In(Language.Current);

    /// <param name="language">A device-language code; those without a column read English.</param>
    public string In(int language) => Language.Pick(language, SC, EN, TC, HR, JP);
}
