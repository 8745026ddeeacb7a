namespace Everfray.Data;

/// <summary>Meridians. No file ships and nothing loads it.</summary>
public sealed class jingmaiDBModel : AbstractDBModel<jingmaiDBModel, jingmaiEntity>
{
    public override string AddressableName => "jingmai";
}

/// <summary>A point of a meridian.</summary>
public sealed class jingmaiEntity : AbstractEntity
{
    [Column(1)] public int jingmai { get; set; }
    [Column(2)] public int list { get; set; }
    [Column(3)] public string Attr { get; set; } = "";
    [Column(4)] public string Picture { get; set; } = "";
}
