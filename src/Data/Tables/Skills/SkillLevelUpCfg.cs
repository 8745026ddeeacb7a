namespace Everfray.Data;

/// <summary>What the levels of a hero's skills cost.</summary>
public sealed class SkillLevelUpCfgDBModel : AbstractDBModel<SkillLevelUpCfgDBModel, SkillLevelUpCfgEntity>
{
    public override string AddressableName => "SkillLevelUpCfg";

    /// <summary>The rows by skill, then by level.</summary>
    public Dictionary<int, Dictionary<int, SkillLevelUpCfgEntity>> dic { get; private set; } = [];

    /// <summary>Null at the skill's top level.</summary>
    public SkillLevelUpCfgEntity? GetSkillLevelUpCfgEntity(int skillId, int lv) =>
        dic.GetValueOrDefault(skillId)?.GetValueOrDefault(lv);

    protected override void Init()
    {
        base.Init();
        dic = [];
        foreach (var row in GetList())
            dic.GetOrAdd(row.SkillID)[row.Level] = row;
    }
}

/// <summary>The price of the step from a level to the next.</summary>
public sealed class SkillLevelUpCfgEntity : AbstractEntity
{
    [Column(1)] public string name { get; set; } = "";
    [Column(2)] public int Level { get; set; }
    [Column(3)] public int SkillID { get; set; }
    [Column(4)] public int Exp { get; set; }
    [Column(5)] public string NeedItem { get; set; } = "";

    public List<int> itemIds { get; private set; } = [];
    public List<int> itemCounts { get; private set; } = [];

    public override void Init()
    {
        (itemIds, itemCounts) = ([], []);
        foreach (var (id, count) in ListCell.Pairs(NeedItem))
        {
            itemIds.Add(id);
            itemCounts.Add(count);
        }
    }
}
