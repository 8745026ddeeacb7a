namespace Everfray.Data;

/// <summary>What the companion's skill points cost.</summary>
public sealed class ScskilllevelupDBModel : AbstractDBModel<ScskilllevelupDBModel, ScskilllevelupEntity>
{
    public override string AddressableName => "Scskilllevelup";
}

/// <summary>The price of the point that its id numbers.</summary>
public sealed class ScskilllevelupEntity : AbstractEntity
{
    [Column(1)] public int needitem { get; set; } // companion material
    [Column(2)] public int needmoney { get; set; } // coins
}
