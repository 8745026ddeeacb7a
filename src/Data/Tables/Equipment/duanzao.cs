namespace Everfray.Data;

/// <summary>The casting material of each slot.</summary>
public sealed class duanzaoDBModel : AbstractDBModel<duanzaoDBModel, duanzaoEntity>
{
    public override string AddressableName => "duanzao";
}

/// <summary>The equipment part that its id names.</summary>
public sealed class duanzaoEntity : AbstractEntity
{
    [Column(1)] public int Type { get; set; }
    [Column(2)] public int needitem { get; set; }
}
