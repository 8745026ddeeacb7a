namespace Everfray.Data;

/// <summary>The stages, the challenge maps and the world-boss maps.</summary>
public sealed class mapDBModel : AbstractDBModel<mapDBModel, mapEntity>
{
    public override string AddressableName => "map";

    /// <summary>The challenge maps.</summary>
    public List<mapEntity> HeroMaps { get; private set; } = [];

    internal int MinId { get; private set; }

    protected override void Init()
    {
        base.Init();
        HeroMaps = GetList().FindAll(row => row.FBType == mapEntity.Challenge);
        MinId = GetList().MinBy(row => row.Id)?.Id ?? 0;
    }
}

/// <summary>A map.</summary>
public sealed class mapEntity : AbstractEntity
{
    // The values of FBType.
    public const int Stage = 1;
    public const int Challenge = 2;
    public const int WorldBoss = 3;

    /// <summary>What a stage without monsters sends.</summary>
    public const int FallbackMonsterId = 10010101;

    [Column(1)] public string name { get; set; } = "";
    [Column(2)] public string nameTC { get; set; } = "";
    [Column(3)] public string nameEN { get; set; } = "";
    [Column(4)] public string nameHR { get; set; } = "";
    [Column(5)] public string nameJP { get; set; } = "";
    [Column(6)] public string icon { get; set; } = ""; // the background
    [Column(7)] public int bossId { get; set; }
    [Column(8)] public string monsterIds { get; set; } = ""; // stage: "id:weight" pieces; challenge map: ids in fighting order
    [Column(9)] public string EnterNeed { get; set; } = "";
    [Column(10)] public int Refresh { get; set; } // seconds until the boss can be summoned again
    [Column(11)] public int FBType { get; set; } // Stage, Challenge or WorldBoss
    [Column(12)] public int NeedPower { get; set; } // the server overwrites it at login
    [Column(13)] public string ReputationEffect { get; set; } = "";
    [Column(14)] public string Reward { get; set; } = "";
    [Column(15)] public string mapdesc { get; set; } = "";
    [Column(16)] public string mapdescTC { get; set; } = "";
    [Column(17)] public string mapdescEN { get; set; } = "";
    [Column(18)] public string mapdescHR { get; set; } = "";
    [Column(19)] public string mapdescJP { get; set; } = "";

    /// <summary>The map that the battle falls back to.</summary>
    public static int minMapId => mapDBModel.Instance.MinId;

    public LocalizedText Names => new(name, nameTC, nameEN, nameHR, nameJP);
    public LocalizedText Descriptions => new(mapdesc, mapdescTC, mapdescEN, mapdescHR, mapdescJP);
    public int CostItemId { get; private set; }
    public int CostItemCount { get; private set; }
    public List<int> monsterIdList { get; private set; } = [];

    /// <summary>The running total of the weights, parallel to <see cref="monsterIdList"/>. Stages only.</summary>
    public List<int> monsterIdWeight { get; private set; } = [];

    public int maxWeight { get; private set; }

    /// <summary>The clearing reward of a challenge map.</summary>
    public Dictionary<int, int> rewards { get; private set; } = [];

    public static int getMinMapId() => minMapId;

    public override void Init()
    {
        if (FBType is Challenge or WorldBoss)
            (CostItemId, CostItemCount) = ListCell.OptionalPair(EnterNeed) ?? default;
        if (FBType == Challenge)
            (monsterIdList, rewards) = (ListCell.Ints(monsterIds), ListCell.Counts(Reward));
        if (FBType == Stage)
            ReadWeightedMonsters();
    }

    public string GetMapName() => Names.Current;

    public string GetMapDesc() => Descriptions.Current;

    public int getBossId() => bossId;

    public string getMonsterIds() => monsterIds;

    public List<int> getMonsterIdList() => monsterIdList;

    public List<int> getMonsterIdWeight() => monsterIdWeight;

    /// <summary>Draws the monster that walks in next on a stage.</summary>
    public int GetMonsterId()
    {
        int roll = WrenRand.randInt(0, maxWeight + 1);
        return monsterIdList.Count == 0
            ? FallbackMonsterId
            : monsterIdList[Math.Max(monsterIdWeight.FindIndex(total => total >= roll), 0)];
    }

    public bool checkValid() => monsterIdList.TrueForAll(ConfigUtil.checkMonster);

    public void Check()
    {
        if (!checkValid())
            LogHelper.LogError($"map checkValid   {Id}  error");
    }

    private void ReadWeightedMonsters()
    {
        (monsterIdList, monsterIdWeight, maxWeight) = ([], [], 0);
        foreach (string piece in ListCell.Pieces(monsterIds))
        {
            if (ListCell.OptionalPair(piece) is not var (id, weight))
            {
                LogHelper.LogError($"map monsterIds   {Id}  error");
                continue;
            }
            monsterIdList.Add(id);
            monsterIdWeight.Add(maxWeight += weight);
        }
    }
}
