namespace Everfray.Data;

/// <summary>The pages of the crafting screen: potions, special, rune packs, devices, elixirs.</summary>
public enum mergeTypeEnum { None, YaoShui, TeShu, FuWenLiBao, GongChengDaoJu, YaoJi }

/// <summary>Crafting recipes.</summary>
public sealed class mergeDBModel : AbstractDBModel<mergeDBModel, mergeEntity>
{
    public override string AddressableName => "merge";

    public Dictionary<mergeTypeEnum, List<mergeEntity>> dic { get; private set; } = [];

    /// <summary>The most recipes that one page has.</summary>
    public int maxCount { get; private set; }

    public List<mergeEntity> GetListByType(mergeTypeEnum mergeType) => dic.GetValueOrDefault(mergeType) ?? [];

    protected override void Init()
    {
        base.Init();
        dic = GroupBy(row => (mergeTypeEnum)row.type);
        maxCount = Largest(row => dic[(mergeTypeEnum)row.type].Count);
    }
}

/// <summary>A recipe: two inputs and a weighted list of outputs.</summary>
public sealed class mergeEntity : AbstractEntity
{
    [Column(1)] public int type { get; set; } // a mergeTypeEnum
    [Column(2)] public string Item1 { get; set; } = "";
    [Column(3)] public string Item2 { get; set; } = "";
    [Column(4)] public int mergeNum { get; set; } // crafts a day; -1 for no limit
    [Column(5)] public string randomget { get; set; } = ""; // "count|id:weight,id:weight"

    /// <summary>Crafts a day; <see cref="int.MaxValue"/> for no limit.</summary>
    public int Num { get; private set; }

    public int item1Id { get; private set; }
    public int item1Count { get; private set; }
    public int item2Id { get; private set; }
    public int item2Count { get; private set; }
    public int WeightCount { get; private set; }
    public List<MonsterDropItemGroup> WeightList { get; private set; } = [];

    public override void Init()
    {
        Num = mergeNum == -1 ? int.MaxValue : mergeNum;
        (item1Id, item1Count) = ListCell.Pair(Item1);
        (item2Id, item2Count) = ListCell.Pair(Item2);
        if (randomget.Length == 0)
            return;
        if (randomget.Split('|') is not [var count, var outputs, ..])
            throw new FormatException($"\"{randomget}\" lacks the outputs after its count.");
        WeightCount = ListCell.Int(count);
        WeightList = MonsterDropItemGroup.Accumulate(outputs.Split(',').Select(output => ListCell.Pair(output)));
    }
}
