namespace Everfray.Data;

/// <summary>What accessory upgrades cost.</summary>
public sealed class shipinLevelcostDBModel : AbstractDBModel<shipinLevelcostDBModel, shipinLevelcostEntity>
{
    public override string AddressableName => "shipinLevelcost";

    /// <summary>The rows by kind of upgrade, then by level id.</summary>
    public Dictionary<int, Dictionary<int, List<shipinLevelcostEntity>>> dic { get; private set; } = [];

    /// <summary>The cost of the step after <paramref name="lvNum"/> steps; the last row serves any count beyond it.</summary>
    public shipinLevelcostEntity? GetCfg(int levelId, int lvNum, int name) =>
        dic.GetValueOrDefault(name)?.GetValueOrDefault(levelId) is { } costs
            ? costs.Find(cost => cost.UseNumMin <= lvNum && lvNum <= cost.UseNumMax) ?? costs[^1]
            : null;

    protected override void Init()
    {
        base.Init();
        dic = [];
        foreach (var row in GetList())
            dic.GetOrAdd(row.Name).GetOrAdd(row.shipinlevelID).Add(row);
    }
}

/// <summary>The cost of one step, for a range of steps already taken.</summary>
public sealed class shipinLevelcostEntity : AbstractEntity
{
    [Column(1)] public int shipinlevelID { get; set; }
    [Column(2)] public int Name { get; set; } // a ShiPinTypeEnum
    [Column(3)] public string UseNum { get; set; } = "";
    [Column(4)] public string CostItems { get; set; } = "";

    public int UseNumMin { get; private set; }
    public int UseNumMax { get; private set; }
    public int CostItemId { get; private set; }
    public int CostItemCount { get; private set; }

    public override void Init()
    {
        if (UseNum.Length > 0)
            (UseNumMin, UseNumMax) = ListCell.Pair(UseNum);
        (CostItemId, CostItemCount) = ListCell.Pair(CostItems);
    }
}
