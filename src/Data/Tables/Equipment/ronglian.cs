namespace Everfray.Data;

/// <summary>Smelting rules.</summary>
public sealed class ronglianDBModel : AbstractDBModel<ronglianDBModel, ronglianEntity>
{
    public override string AddressableName => "ronglian";

    public Dictionary<int, List<ronglianEntity>> dic { get; private set; } = [];

    /// <summary>The first rule that fits a piece of this quality, level and perfection percent.</summary>
    public ronglianEntity? GetRongLianCfg(int quality, int lv, int jp) =>
        dic.GetValueOrDefault(quality)
            ?.Find(rule => rule.minLv <= lv && lv <= rule.maxLv && rule.minJp <= jp && jp <= rule.maxJp);

    protected override void Init()
    {
        base.Init();
        dic = GroupBy(row => row.quality);
    }
}

/// <summary>What smelting yields for equipment of one quality, level range and perfection range.</summary>
public sealed class ronglianEntity : AbstractEntity
{
    [Column(1)] public int quality { get; set; }
    [Column(2)] public string level { get; set; } = "";
    [Column(3)] public string jiping { get; set; } = ""; // perfection range in percent
    [Column(4)] public string getitem1 { get; set; } = ""; // "draws|drop group"
    [Column(5)] public string getitem2 { get; set; } = "";
    [Column(6)] public string critdrop { get; set; } = ""; // "weight:multiplier" pieces

    public int minLv { get; private set; }
    public int maxLv { get; private set; }
    public int minJp { get; private set; }
    public int maxJp { get; private set; }

    /// <summary>Drop group to number of draws.</summary>
    public Dictionary<int, int> rewards { get; private set; } = [];

    /// <summary>Its keys are the items that the rule can yield.</summary>
    public Dictionary<int, int> CanGetItems { get; private set; } = [];

    /// <summary>The critical multipliers.</summary>
    public List<MonsterDropItemGroup> WeightList { get; private set; } = [];

    public int Weight => WeightList is [.., var last] ? last.Weight : 0;

    public override void Init()
    {
        (minLv, maxLv) = ListCell.Pair(level);
        (minJp, maxJp) = ListCell.Pair(jiping);
        (rewards, CanGetItems) = ([], []);
        AddYield(getitem1);
        if (getitem2.Length > 0)
            AddYield(getitem2);
        WeightList = MonsterDropItemGroup.Accumulate(ListCell.Pieces(critdrop).Select(piece =>
        {
            var (weight, multiplier) = ListCell.Pair(piece);
            return (multiplier, weight);
        }));
    }

    /// <summary>Rolls the yield of one piece into a map of item id to count.</summary>
    public void GetItem(Dictionary<int, int> getItems)
    {
        foreach (var (group, draws) in rewards)
        {
            var items = ItemsOf(group);
            for (int i = 0; i < draws && items.Count > 0; i++)
            {
                int id = items[WrenRand.randInt(0, items.Count)].Id;
                int roll = WrenRand.randInt(0, Weight);
                getItems[id] = getItems.GetValueOrDefault(id) + (WeightList.Find(crit => crit.Weight >= roll)?.GroupId ?? 1);
            }
        }
    }

    private static List<MonsterDropItem> ItemsOf(int group) => DropCfgDBModel.Instance.Get(group)?.Items ?? [];

    private void AddYield(string cell)
    {
        var (draws, group) = ListCell.Pair(cell, '|');
        rewards.AddOnce(group, draws);
        foreach (var item in ItemsOf(group))
            CanGetItems[item.Id] = 1;
    }
}
