namespace Everfray.Data;

/// <summary>Rebirth steps. No file ships and nothing loads it.</summary>
public sealed class zhuanshengDBModel : AbstractDBModel<zhuanshengDBModel, zhuanshengEntity>
{
    public override string AddressableName => "zhuansheng";
}

/// <summary>A step.</summary>
public sealed class zhuanshengEntity : AbstractEntity
{
    [Column(1)] public int jingmai { get; set; }
    [Column(2)] public int list { get; set; }
    [Column(3)] public int Attr { get; set; }
    [Column(4)] public int pointreward { get; set; }
}
