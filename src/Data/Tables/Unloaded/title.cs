namespace Everfray.Data;

/// <summary>Titles in an older layout than <see cref="TitleCfgDBModel"/>. No file ships and nothing loads it.</summary>
public sealed class titleDBModel : AbstractDBModel<titleDBModel, titleEntity>
{
    public override string AddressableName => "title";
}

/// <summary>A title.</summary>
public sealed class titleEntity : AbstractEntity
{
    [Column(1)] public string name { get; set; } = "";
    [Column(2)] public int Picture { get; set; }
    [Column(3)] public int Quality { get; set; }
    [Column(4)] public string desc { get; set; } = "";
    [Column(5)] public int Type { get; set; }
    [Column(6)] public int Value { get; set; }
    [Column(7)] public string Effect { get; set; } = "";
}
