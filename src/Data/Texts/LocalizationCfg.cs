namespace Everfray.Data;

/// <summary>The interface's texts. <see cref="Texts"/> is the short way to read them.</summary>
public sealed class LocalizationCfgDBModel : AbstractDBModel<LocalizationCfgDBModel, LocalizationCfgEntity>
{
    public override string AddressableName => "LocalizationCfg";

    public string GetString(int id) => GetString(Language.Current, id);

    public string GetString(int lan, int id) => Get(id)?.Text.In(lan) ?? "";
}

/// <summary>A text, which may hold placeholders such as {0}.</summary>
public sealed class LocalizationCfgEntity : AbstractEntity
{
    [Column(1)] public string SC { get; set; } = "";
    [Column(2)] public string EN { get; set; } = "";
    [Column(3)] public string TC { get; set; } = "";
    [Column(4)] public string HR { get; set; } = "";
    [Column(5)] public string JP { get; set; } = "";

    public LocalizedText Text => new(SC, TC, EN, HR, JP);
}
