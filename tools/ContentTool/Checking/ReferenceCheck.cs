/*
 * Checks the design tables against each other and against ids fixed in code, and hands each broken
 * rule to the ContentCheck it was given. Run goes through groups of checks that rest on three
 * helpers: Refer for ids that rows name, Expect for a condition on each row, Require for ids that
 * code needs. A Target gathers the ids of its tables as it is constructed, so the tables must be
 * filled before a ReferenceCheck is created.
 */
using Everfray.Data;

namespace Everfray.ContentTool;

/// <summary>Every id by which a row, or a constant of the game, names a row of another table.</summary>
internal sealed partial class ReferenceCheck(ContentCheck check)
{
    /// <summary>
    /// CheckConstants demands an item row for each of these, so an item id that code starts to use
    /// by constant is covered once it is added here.
    /// </summary>
    private static readonly int[] ItemsNamedInCode =
    [
        SysBasicCfg.CoinId, SysBasicCfg.GoldId, SysBasicCfg.TianFuDianId, SysBasicCfg.QuestDayId, SysBasicCfg.QuestWeekId,
        SysBasicCfg.RongYuId, SysBasicCfg.JiFenId, SysBasicCfg.XiLianShiId, SysBasicCfg.MoShuiId, SysBasicCfg.PvpTicketId,
        SysBasicCfg.WorldBossCostItemId, SysBasicCfg.随从技能升级道具2, SysBasicCfg.equipExtendItemId,
    ];

    private readonly Target items = new(itemCfgDBModel.Instance);
    private readonly Target equipment = new(equipCfgDBModel.Instance);
    /// <summary>
    /// Some columns may name items or equipment, so an id found in either table will do. CheckItems
    /// keeps the two tables from sharing an id, which leaves each id with one meaning.
    /// </summary>
    private readonly Target goods = new(itemCfgDBModel.Instance, equipCfgDBModel.Instance);
    private readonly Target runes = new(fuwenDBModel.Instance);
    private readonly Target drops = new(DropCfgDBModel.Instance);
    private readonly Target monsters = new(MonsterCfgDBModel.Instance);
    private readonly Target skills = new(SkillCfgDBModel.Instance);
    private readonly Target buffs = new(buffDBModel.Instance);

    public void Run()
    {
        CheckConstants();
        CheckItems();
        CheckUpgrades();
        CheckWorld();
        CheckHero();
        CheckAttributes();
        CheckNumbering();
        CheckCells();
        CheckRules();
    }

    /// <summary>The ids that list cells name, read from the text because some tables drop unknown ones.</summary>
    private static IEnumerable<int> Ids(params string[] cells) =>
        cells.SelectMany(cell => ListCell.Pieces(cell)).Select(piece => piece.Split(':')[0].ToInt());

    private void CheckConstants()
    {
        Require(itemCfgDBModel.Instance, ItemsNamedInCode);
        Require(MonsterCfgDBModel.Instance, [mapEntity.FallbackMonsterId]);
        Require(SkillCfgDBModel.Instance, SysBasicCfg.ShuiChong_SkillIds);
        // Each member of the enum is taken as a buff id, so a new member needs a row in the buff
        // table too.
        Require(buffDBModel.Instance, Enum.GetValues<Const.buff>().Select(id => (int)id));
        Require(duanzaoDBModel.Instance, GameCons.EquipIconPath.Keys);
    }

    private void CheckItems()
    {
        var all = itemCfgDBModel.Instance.GetList();
        Refer(all, row => Ids(row.dropItems), goods);
        Refer(all, row => Ids(row.RandomdropItems), drops);
        // A rune or battle item has two rows under one id, one as an item and one with its own
        // data. Here the item asks for the other row; the reverse is asked below for battle items
        // and in CheckUpgrades for runes.
        Refer(all.Where(row => (ItemType)row.itemType is ItemType.Fuwen), row => [row.Id], runes);
        Refer(all.Where(row => (ItemType)row.itemType is ItemType.GongCheng or ItemType.YaoJi), row => [row.Id],
            new(attackitemCfgDBModel.Instance));
        Expect(all, row => !equipment.Ids.Contains(row.Id), "equipCfg has the same id");
        Expect(all, row => GameCons.PingZhiColorDic.ContainsKey(row.quality), "its quality has no colour");
        Expect(equipCfgDBModel.Instance.GetList(), row => GameCons.PingZhiColorDic.ContainsKey(row.quality),
            "its quality has no colour");

        Refer(attackitemCfgDBModel.Instance.GetList(), row => [row.Id], items);
        Refer(attackitemCfgDBModel.Instance.GetList().Where(row => row.buffid != 0), row => [row.buffid], buffs);
        Refer(DropCfgDBModel.Instance.GetList(), row => Ids(row.ItemDrop), items);
        Refer(DropCfgDBModel.Instance.GetList(), row => Ids(row.EquipDrop), equipment);
        Refer(DropCfgDBModel.Instance.GetList(), row => Ids(row.FuwenDrop), runes);
        // GroupId is looked up as an item id, together with those in Item1 and Item2.
        Refer(mergeDBModel.Instance.GetList(),
            row => [.. Ids(row.Item1, row.Item2), .. row.WeightList.Select(output => output.GroupId)], items);
    }

    private void CheckUpgrades()
    {
        Refer(ronglianDBModel.Instance.GetList(), row => row.rewards.Keys, drops);
        Refer(duanzaoDBModel.Instance.GetList(), row => [row.needitem], items);
        Refer(baoshicaoweiDBModel.Instance.GetList(), row => row.ids, new(baoshishengjiDBModel.Instance));
        Refer(baoshishengjiDBModel.Instance.GetList(), row => [row.Id], items);

        var allRunes = fuwenDBModel.Instance.GetList();
        Refer(allRunes, row => [row.Id, .. Ids(row.Rongjie, row.ResetCost)], items);
        Refer(allRunes, row => row.ResetFuWenIds, runes);
        // Only level 1 is looked up, which proves that the curve exists, not that its later levels
        // do.
        Expect(allRunes, row => fuwenLevelDBModel.Instance.Get(row.leveltype, 1) is not null, "fuwenLevel lacks its curve");

        var accessories = shipinDBModel.Instance.GetList();
        Refer(accessories, row => [row.skill], skills);

        // An accessory's upgrades are priced by its own id and drawn by its ladder, which must therefore be the same.
        Expect(accessories, row => row.shipinlevel == row.Id, "shipinlevel differs from the accessory's id");
        Refer(shipinLevelcostDBModel.Instance.GetList(), row => Ids(row.CostItems), items);
        foreach (int kind in Enum.GetValues<ShiPinTypeEnum>().Select(kind => (int)kind))
        {
            // Only the entry with 0 as its second argument is asked for, so a gap further up is
            // not reported here.
            Expect(accessories, row => shipinLevelcostDBModel.Instance.GetCfg(row.shipinlevel, 0, kind) is not null,
                $"shipinLevelcost lacks its upgrade kind {kind}");
            Expect(accessories, row => shipinLevelDBModel.Instance.GetList()
                    .Count(line => line.shipinlevelID == row.shipinlevel && line.Name == kind) == 3,
                $"shipinLevel lacks three lines of its upgrade kind {kind}");
        }
    }

    private void CheckWorld()
    {
        var maps = mapDBModel.Instance.GetList();
        // A 0 stands for no monster, in bossId as in monsterIds, and is dropped before the lookup.
        Refer(maps, row => Ids(row.monsterIds).Append(row.bossId).Where(id => id != 0), monsters);
        Refer(maps, row => Ids(row.EnterNeed, row.Reward), items);
        // World boss maps and MBossMapCfg share ids: each such map needs a row there, and each row
        // there needs a map, though this second check accepts a map of any FBType.
        Refer(maps.Where(row => row.FBType == mapEntity.WorldBoss), row => [row.Id], new(MBossMapCfgDBModel.Instance));
        Refer(MBossMapCfgDBModel.Instance.GetList(), row => [row.Id], new(mapDBModel.Instance));
        Refer(MBossMapCfgDBModel.Instance.GetList(), row =>
            Ids(row.Rank1lReward, row.Rank2lReward, row.Rank3lReward, row.Rank4lReward, row.AttackReward, row.KillReward), items);

        var allMonsters = MonsterCfgDBModel.Instance.GetList();
        Refer(allMonsters, row => row.skillIds, skills);
        Refer(allMonsters, row => Ids(row.dropItems), goods);
        Refer(allMonsters, row => Ids(row.RandomdropItems, row.mooncarddrop), drops);
        Refer(townDBModel.Instance.GetList(), row => [row.Monster], monsters);
        Refer(townDBModel.Instance.GetList(), row => [row.passreward, row.dailyreward], items);
    }

    private void CheckHero()
    {
        Refer(RoleCfgDBModel.Instance.GetList(), row => row.skillIds, skills);
        // The level table is keyed by profession, not by the role's id, and level 1 is the row
        // asked for.
        Expect(RoleCfgDBModel.Instance.GetList(), row => ActorLevelUpDBModel.Instance.Get(row.profession, 1) is not null,
            "ActorLevelUp lacks its profession");
        Refer(SkillLevelUpCfgDBModel.Instance.GetList(), row => [row.SkillID], skills);
        Refer(SkillLevelUpCfgDBModel.Instance.GetList(), row => row.itemIds, items);
        // A pick's own id doubles as a buff id, so both tables need the row.
        Refer(rougelikeskillDBModel.Instance.GetList(), row => [row.Id], buffs);
        Refer(QuestDBModel.Instance.GetList(), row => row.MonsterIds.Keys.Where(id => id != 0), monsters);
        Refer(QuestDBModel.Instance.GetList(), row => row.Rewards.Keys, goods);
    }

    private void CheckAttributes()
    {
        Attributes(equipCfgDBModel.Instance.GetList(), row => [row.equipAttr]);
        Attributes(equipBaptizeCfgDBModel.Instance.GetList(), row => [row.MaxAttition]);
        Attributes(fuwenDBModel.Instance.GetList(), row => [row.Effect]);
        Attributes(shipinDBModel.Instance.GetList(), row => [row.Attr1, row.Attr2, row.Attr3]);
        Attributes(TitleCfgDBModel.Instance.GetList(), row => [row.Attadd]);
        // In a skill line maxVal carries the id of a skill, not an amount, unless it is AllSkills,
        // which stands for every skill and has no row.
        Refer(equipBaptizeCfgDBModel.Instance.GetList()
                .Where(row => row.attrValCond is { Attribute: Const.attr.SkillLv, maxVal: not RoleAttribute.AllSkills }),
            row => [row.attrValCond.maxVal], skills);
    }

    /// <summary>
    /// Each piece must be a known key and a value around a single colon: "key" and "key:5:6" fail
    /// with the same message as an unknown key. A cell without pieces passes.
    /// </summary>
    private void Attributes<P>(List<P> rows, Func<P, string[]> cells) where P : AbstractEntity =>
        Expect(rows, row => cells(row).SelectMany(cell => ListCell.Pieces(cell))
            .All(piece => piece.Split(':') is [var key, _] && SysBasicCfg.attDic.ContainsKey(key)), "an attribute is unknown");

    /// <summary>
    /// Reports each missing id by itself, so a row that names two unknown ids fails twice.
    /// </summary>
    private void Refer<P>(IEnumerable<P> rows, Func<P, IEnumerable<int>> ids, Target target) where P : AbstractEntity
    {
        foreach (var row in rows)
        {
            foreach (int id in ids(row).Where(id => !target.Ids.Contains(id)))
                check.Fail(row, $"{id} has no row in {target.Name}");
        }
    }

    private void Expect<P>(List<P> rows, Func<P, bool> holds, string otherwise) where P : AbstractEntity
    {
        foreach (var row in rows.Where(row => !holds(row)))
            check.Fail(row, otherwise);
    }

    /// <summary>
    /// The failure is put on the table, since the row it speaks of does not exist. Except also
    /// drops repeats: with a row 7 alone, the ids 5, 5, 7 give one failure, for 5.
    /// </summary>
    private void Require(IDesignTable table, IEnumerable<int> ids)
    {
        foreach (int id in ids.Except(new Target(table).Ids))
            check.Fail(table, $"the game needs a row {id}");
    }

    /// <summary>The tables in one of which an id must have its row.</summary>
    private sealed class Target(params IDesignTable[] tables)
    {
        public string Name { get; } = string.Join(" or ", tables.Select(table => table.AddressableName));

        public HashSet<int> Ids { get; } = [.. tables.SelectMany(table => table.Rows).Select(row => row.Id)];
    }
}
