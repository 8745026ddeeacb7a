namespace Everfray.Data;

/// <summary>Numeric global arguments. No file ships and nothing loads it.</summary>
public sealed class GlobalDBModel : AbstractDBModel<GlobalDBModel, GlobalEntity>
{
    public override string AddressableName => "Global";
}

/// <summary>An argument.</summary>
public sealed class GlobalEntity : AbstractEntity
{
    [Column(1)] public int Type { get; set; }
    [Column(2)] public int Value { get; set; }
}
