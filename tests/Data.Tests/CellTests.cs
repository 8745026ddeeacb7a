/*
 * Checks how cells of the design tables are read, both single attribute cells and list cells
 * inside whole rows. Attribute cells go straight through the parser and are compared as id,
 * minimum and maximum. List cells are loaded through the table singletons, where a malformed one
 * must stop the load with an exception whose message starts with the table's name.
 */
namespace Everfray.Data.Tests;

/// <summary>Attribute cells, and the list cells that must fail a load.</summary>
public sealed class CellTests
{
    /// <summary>
    /// The part of a key before the first space must equal the start of the expected message; the
    /// rest only tells two cases of one table apart. The loads are delegates, so nothing runs until
    /// a test picks its key.
    /// </summary>
    private static readonly Dictionary<string, Action> BadRows = new()
    {
        ["MonsterCfg"] = () => MonsterCfgDBModel.Instance.LoadRows(new MonsterCfgEntity { skills = "2001|" }),
        ["RoleCfg"] = () => RoleCfgDBModel.Instance.LoadRows(new RoleCfgEntity { skills = "1001|1002" }),
        ["itemCfg"] = () => itemCfgDBModel.Instance.LoadRows(new itemCfgEntity { containItem = "404:1" }),
        ["equipCfg group"] = () => equipCfgDBModel.Instance.LoadRows(new equipCfgEntity { Baptize = "404" }),
        ["equipCfg twice"] = () => equipCfgDBModel.Instance.LoadRows(new equipCfgEntity { equipAttr = "Hp:+1|Hp:+2" }),
        ["EquipEnha"] = () => EquipEnhaDBModel.Instance.LoadRows(new EquipEnhaEntity { EnhaPart1 = "1" }),
        ["TitleCfg"] = () => TitleCfgDBModel.Instance.LoadRows(new TitleCfgEntity { Attadd = "Hp:-5" }),
        ["fuwen"] = () => fuwenDBModel.Instance.LoadRows(new fuwenEntity { Rongjie = "7" }),
        ["fuwenLevel"] = () => fuwenLevelDBModel.Instance.LoadRows(new() { Id = 1, Level = 1 }, new() { Id = 2, Level = 1 }),
        ["shipinLevel gap"] = () => shipinLevelDBModel.Instance.LoadRows(new shipinLevelEntity { Name = 1, AttIndex = 1 }),
        ["shipinLevel line"] = () => shipinLevelDBModel.Instance.LoadRows(new shipinLevelEntity { Name = 3, AttIndex = 4 }),
        ["shipinLevelcost"] = () => shipinLevelcostDBModel.Instance.LoadRows(new shipinLevelcostEntity()),
        ["merge"] = () => mergeDBModel.Instance.LoadRows(new mergeEntity { Item1 = "1:1", Item2 = "2:1", randomget = "1" }),
        ["map"] = () => mapDBModel.Instance.LoadRows(new mapEntity { FBType = 2, Reward = "1:1|1:2" }),
        ["Quest"] = () => QuestDBModel.Instance.LoadRows(new QuestEntity { QuestTargetType = 3 }),
        ["MBossMapCfg"] = () => MBossMapCfgDBModel.Instance.LoadRows(new MBossMapCfgEntity { KillReward = "1:x" }),
    };

    public static TheoryData<string> BadRowCases => [.. BadRows.Keys];

    /// <summary>
    /// Percentages are held in hundredths, so 12.5% becomes 1250, and 0.29% must give 29 although
    /// 0.29 × 100 falls just short of 29 in binary floating point. A skill cell puts the level in
    /// the minimum (1 if left out) and the skill id in the maximum. An unknown name gives id 0 but
    /// keeps its value.
    /// </summary>
    [Theory]
    [InlineData("Maxkanji:+120", 2, 120, 120)]
    [InlineData("Crit:+12.5%", 20, 1250, 1250)]
    [InlineData("Crit:+0.29%", 20, 29, 29)]
    [InlineData("Hp:100-200", 9, 100, 200)]
    [InlineData("Skill:1001-3", 10, 3, 1001)]
    [InlineData("Skill:1001", 10, 1, 1001)]
    [InlineData("Hpadd:all", 29, 0, 0)]
    [InlineData("speed:4", 10019, 4, 4)]
    [InlineData("SPEED:+5", 0, 5, 5)]
    [InlineData("Hp", 0, 0, 0)]
    [InlineData("Hp:1:2", 0, 0, 0)]
    public void AttributeCells(string cell, int id, int min, int max)
    {
        var value = EquipCfg.AttrValue.Parse(cell);

        Assert.Equal((id, min, max), (value.attrId, value.minVal, value.maxVal));
    }

    [Theory]
    [MemberData(nameof(BadRowCases))]
    public void AMalformedListFailsTheLoadAndNamesTheTable(string name)
    {
        // The tables are process-wide instances, so each case resets the run state before it loads
        // its row.
        RunState.Reset();

        Assert.StartsWith(name.Split(' ')[0], Assert.Throws<TableException>(BadRows[name]).Message);
    }
}
