namespace Everfray.Data;

/// <summary>Arena rewards. No file ships and nothing loads it.</summary>
public sealed class JJCDBModel : AbstractDBModel<JJCDBModel, JJCEntity>
{
    public override string AddressableName => "JJC";
}

/// <summary>The reward of a range of ranks.</summary>
public sealed class JJCEntity : AbstractEntity
{
    [Column(1)] public string Range { get; set; } = "";
    [Column(2)] public string reward { get; set; } = "";
}
