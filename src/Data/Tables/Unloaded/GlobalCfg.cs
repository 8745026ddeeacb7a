namespace Everfray.Data;

/// <summary>Typed global arguments. No file ships, so readers use their built-in values.</summary>
public sealed class GlobalCfgDBModel : AbstractDBModel<GlobalCfgDBModel, GlobalCfgEntity>
{
    public override string AddressableName => "GlobalCfg";

    public Dictionary<int, List<GlobalCfgEntity>> dic { get; private set; } = [];

    public List<GlobalCfgEntity> GetByType(int type) => dic.GetValueOrDefault(type) ?? [];

    protected override void Init()
    {
        base.Init();
        dic = GroupBy(row => row.ArgType);
    }
}

/// <summary>An argument.</summary>
public sealed class GlobalCfgEntity : AbstractEntity
{
    [Column(1)] public int ArgType { get; set; } // 3 is the arena fights a day; 1, 2, 4 and 5 are item lists
    [Column(2)] public string ArgValue { get; set; } = "";

    public Dictionary<int, int> items { get; private set; } = [];

    public override void Init() => items = ArgType is 1 or 2 or 4 or 5 ? ListCell.Counts(ArgValue) : [];
}
