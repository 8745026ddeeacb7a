namespace Everfray.Data;

/// <summary>Main, daily and weekly quests, and the quests behind the reward chests.</summary>
public sealed class QuestDBModel : AbstractDBModel<QuestDBModel, QuestEntity>
{
    public override string AddressableName => "Quest";

    // The quests by type, the main quests by chapter, and the quests by target.
    public Dictionary<QuestEnumType, List<QuestEntity>> dic { get; private set; } = [];
    public Dictionary<int, List<QuestEntity>> dic2 { get; private set; } = [];
    public Dictionary<QuestTargetEnumType, List<QuestEntity>> dic3 { get; private set; } = [];

    public int MaxChapter { get; private set; }

    /// <summary>The most quests of one type, the weekly chests aside.</summary>
    public int MaxQuestLen { get; private set; }

    public List<QuestEntity> GetQuestByChapter(int value) => dic2.GetValueOrDefault(value) ?? [];

    public List<QuestEntity> GetQuestByType(QuestEnumType type) => dic.GetValueOrDefault(type) ?? [];

    public List<QuestEntity> GetQuestByType(int questEnumType) => GetQuestByType((QuestEnumType)questEnumType);

    public List<QuestEntity> GetQuestByTargetType(QuestTargetEnumType target) => dic3.GetValueOrDefault(target) ?? [];

    public List<QuestEntity> GetQuestByTargetType(int questEnumType) => GetQuestByTargetType((QuestTargetEnumType)questEnumType);

    protected override void Init()
    {
        base.Init();
        dic = GroupBy(row => row.GetQuestType());
        dic2 = GetQuestByType(QuestEnumType.Main).GroupBy(row => row.chapter)
            .ToDictionary(rows => rows.Key, rows => rows.ToList());
        dic3 = GroupBy(row => row.GetQuestTargetType());
        MaxChapter = Largest(row => row.chapter);
        MaxQuestLen = Enumerable.Range((int)QuestEnumType.Main, (int)QuestEnumType.Week).Max(type => GetQuestByType(type).Count);
    }
}

/// <summary>A quest.</summary>
public sealed class QuestEntity : AbstractEntity
{
    [Column(1)] public int QuestType { get; set; } // a QuestEnumType
    [Column(2)] public int chapter { get; set; } // other than main quests: 0 counts in every chapter
    [Column(3)] public string desc { get; set; } = "";
    [Column(4)] public int QuestTargetType { get; set; } // a QuestTargetEnumType
    [Column(5)] public string Value { get; set; } = ""; // the monsters to kill (0 for any), or the lowest quality to wear
    [Column(6)] public int QuestTargetCount { get; set; }
    [Column(7)] public string Reward { get; set; } = ""; // items or equipment
    [Column(8)] public string descTC { get; set; } = "";
    [Column(9)] public string descEN { get; set; } = "";
    [Column(10)] public string descHR { get; set; } = "";
    [Column(11)] public string descJP { get; set; } = "";

    public LocalizedText Descriptions => new(desc, descTC, descEN, descHR, descJP);

    /// <summary>Its keys are the monsters that count.</summary>
    public Dictionary<int, int> MonsterIds { get; private set; } = [];

    public Dictionary<int, int> Rewards { get; private set; } = [];
    public int Quality { get; private set; }

    public override void Init()
    {
        (MonsterIds, Rewards) = ([], []);
        if (QuestTargetType == (int)QuestTargetEnumType.KillMonster)
            ListCell.SomeInts(Value).ForEach(id => MonsterIds.AddOnce(id, 0));
        foreach (var (id, count) in ListCell.Pairs(Reward))
            Rewards[id] = count;
        if (QuestTargetType == (int)QuestTargetEnumType.EquipQuality)
            Quality = ListCell.Int(Value);
    }

    public QuestEnumType GetQuestType() => (QuestEnumType)QuestType;

    public QuestTargetEnumType GetQuestTargetType() => (QuestTargetEnumType)QuestTargetType;

    public string GetQuestDesc() => Descriptions.Current;

    public bool IsKillMonster(int mid) => MonsterIds.ContainsKey(0) || MonsterIds.ContainsKey(mid);
}
