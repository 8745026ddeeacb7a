using Everfray.Data;
using Everfray.Model;

namespace Everfray.ContentTool;

// Rows that load and whose ids all resolve, but that the rules of the fight and the windows cannot use as they stand: a hero
// who never attacks, a piece that cannot be re-rolled, a pick that ends before the fight does.
internal sealed partial class ReferenceCheck
{
    private const int LastProfession = SysBasicCfg.SheShou;
    private const int PickLastsTheFight = 999999;
    private const long HighestHp = 10_000_000_000; // the fight value is an int32
    private const int HitRating = 10_000;
    private const int HitLeeway = 2_000;
    private const int RuneTypes = 8;
    private const int FirstDifficultyQuest = 1000;
    private const int DifficultyStep = 100;
    private const int ChapterStep = 1000;
    private const int ScaledPassive = 4004; // a companion's passive whose strength a level is skillArg1
    private const int Accessories = 3;
    private const int FirstAccessorySkill = 10001;
    private const int CurrencyTypes = 50; // item types above this are currencies, which the bag never lists

    // The gadgets and elixirs of the two battle-item slots, two tiers of each.
    private static readonly int[] BattleItems = [.. Tiers(101, 9), .. Tiers(201, 6)];

    // Items that the model's rules name: rune advance seals, profession changes and the HP potions of the quick slot.
    private static readonly int[] ItemsOfTheRules =
        [.. RuneRules.AdvanceItemIds, .. ProfessionChange.ItemIds, .. Enumerable.Range(300001, 8), .. BattleItems];

    private static readonly int[] Currencies =
    [
        SysBasicCfg.CoinId, SysBasicCfg.GoldId, SysBasicCfg.TianFuDianId, SysBasicCfg.QuestDayId, SysBasicCfg.QuestWeekId,
        SysBasicCfg.RongYuId, SysBasicCfg.JiFenId,
    ];

    private static readonly (int Id, int Profession)[] Heroes =
        [(1, SysBasicCfg.ZhanShi), (2, SysBasicCfg.SheShou), (3, SysBasicCfg.FaShi)];

    // Heroes have no plain attack: each profession's first skill stands in for it, from level 1 and without a cool-down.
    private static readonly int[] FirstSkills = [1001, 2001, 3001];

    // A companion's passive skill works without a cool-down; its others would be cast on every frame.
    private static readonly int[] CompanionPassives = [4004, 5004, 6004];

    // Scripts that the fight runs by skill id: the plain blow, the accessories' and the monsters' skills.
    private static readonly int[] SkillsOfTheScripts = [100, 10001, 10002, 10003, 90001, 90002, 90003, 90004];

    // Picks whose effect is timed in seconds; all others last the whole fight.
    private static readonly int[] TimedPicks = [20009, 20017, 20019, 20022, 20023, 20024, 20025, 20026];

    // Battle items that strike or heal at once and attach no buff.
    private static readonly int[] FamiliesWithoutBuff = [101, 104, 109];

    // Battle items whose strength is rolled between two values; the others have one.
    private static readonly int[] RolledFamilies = [101, 102, 103, 104, 105, 106, 108];

    private static readonly QuestTargetEnumType[] StateTargets =
    [
        QuestTargetEnumType.Level, QuestTargetEnumType.EnhanceLevel, QuestTargetEnumType.Power, QuestTargetEnumType.Skill,
        QuestTargetEnumType.EquipQuality,
    ];

    /// <summary>The one Type as which a skill's script works: the companions' manual skills, the monsters' passives.</summary>
    private static int? KindOfSkill(int id) => id switch
    {
        4003 or 5003 or 6003 => 4,
        90001 => 2,
        90002 or 90003 or 90004 => 3,
        _ => null,
    };

    /// <summary>The other half of an attack or defence pair, whose minimum names the pair.</summary>
    private static Const.attr? PairOf(Const.attr id) =>
        AttributePairs.Label(id) is not null ? AttributePairs.Maximum(id)
        : AttributePairs.Label(id - 1) is not null ? id - 1
        : null;

    /// <summary>The type that the rules take an item of this id to have; <see cref="ItemType.Coin"/> for any currency.</summary>
    private static ItemType? KindOfItem(int id) =>
        Currencies.Contains(id) ? ItemType.Coin
        : id is >= 300001 and <= 300008 ? ItemType.YaoShui
        : !BattleItems.Contains(id) ? null
        : id < 20000 ? ItemType.GongCheng
        : ItemType.YaoJi;

    private static IEnumerable<int> Tiers(int firstFamily, int families) =>
        Enumerable.Range(firstFamily, families).SelectMany(family => new[] { family * 100 + 1, family * 100 + 2 });

    private static IEnumerable<int> Wearers(int profession) =>
        profession == 0 ? SysBasicCfg.Professions : [profession];

    private void CheckRules()
    {
        Require(itemCfgDBModel.Instance, ItemsOfTheRules);
        Require(attackitemCfgDBModel.Instance, BattleItems);
        Expect(itemCfgDBModel.Instance.GetList(), row => KindOfItem(row.Id) is not { } kind || row.itemType == (int)kind
                || kind == ItemType.Coin && row.itemType > CurrencyTypes,
            "the game takes an item of this id for another itemType");
        CheckGear();
        CheckFighters();
        CheckModes();
    }

    private void CheckGear()
    {
        var pieces = equipCfgDBModel.Instance.GetList();
        Expect(pieces, row => row.part is >= (int)Const.equipPart.Min and <= (int)Const.equipPart.Max,
            "its part is no equipment part");
        Expect(pieces, row => row.profession is >= 0 and <= LastProfession, "its profession is not 0 to 3");
        Expect(pieces, row => row.Perfect > 0, "its Perfect must be above 0, for the perfection percent");
        Expect(pieces.FindAll(row => row.AddAttCount > 0), row => Wearers(row.profession).All(row.dic.ContainsKey),
            "its Baptize groups give no re-roll line to a profession that wears it");
        Expect(equipBaptizeCfgDBModel.Instance.GetList(), row => row.Id != 0 && row.ProLimit is >= 0 and <= LastProfession,
            "a re-roll line needs an id above 0 and a ProLimit of 0 to 3");
        Expect(equipBaptizeCfgDBModel.Instance.GetList(),
            row => row.attrValCond.Attribute == Const.attr.SkillLv || row.attrValCond.minVal == row.attrValCond.maxVal,
            "a re-roll line other than a skill line holds one value, not a range");

        var items = attackitemCfgDBModel.Instance.GetList();
        Expect(items, row => row.buffid == (FamiliesWithoutBuff.Contains(row.Id / 100) ? 0 : row.Id * 100 + 1),
            "its buffid must be its id × 100 + 1, or 0 for an item that attaches no buff");
        Expect(items, row => row.value1.Contains(':') == RolledFamilies.Contains(row.Id / 100),
            "its value1 must be \"min:max\" for a rolled item and one number for the others");

        Expect(fuwenLevelDBModel.Instance.GetList(),
            row => (fuwenLevelDBModel.Instance.Get(row.leveltype, row.Level + 1) is null) == (row.need == 0),
            "only the top level of a curve has need 0");
        Expect(fuwenDBModel.Instance.GetList(), row => ListCell.Pieces(row.Effect).All(piece => piece.Contains(":+"))
                && row.BaseAttr.Keys.All(id => PairOf(id) is not { } other || row.BaseAttr.ContainsKey(other)),
            "its Effect must give \"+N\" a level, and an attack or defence as a minimum and a maximum");
        if (fuwenDBModel.Instance.GetList().Select(row => row.FuWenType).Distinct().Count() < RuneTypes)
            check.Fail(fuwenDBModel.Instance, $"the {RuneTypes} rune slots need at least {RuneTypes} values of FuWenType");

        if (baoshicaoweiDBModel.Instance.GetList() is [])
            check.Fail(baoshicaoweiDBModel.Instance, "the gem window needs at least one page of slots");

        // The accessory window has a fixed place for each of the three, and its lines show under every profession.
        Require(shipinDBModel.Instance, Enumerable.Range(1, Accessories));
        Expect(shipinDBModel.Instance.GetList(),
            row => row.skill == FirstAccessorySkill + row.Id - 1 && row.shipinlevel == row.Id,
            $"accessory n has the skill {FirstAccessorySkill - 1} + n and its own shipinlevel n");
        Expect(shipinDBModel.Instance.GetList(),
            row => new[] { row.BaseAttr1, row.BaseAttr2, row.BaseAttr3 }
                .All(line => SysBasicCfg.Professions.All(job => line.GetValueOrDefault(job) is { Count: > 0 })),
            "each of its three lines must give every profession something");
        Expect(mergeDBModel.Instance.GetList(), row => Enum.IsDefined((mergeTypeEnum)row.type) && row.type != 0,
            "its type is no page of the crafting window");

        Expect(TitleCfgDBModel.Instance.GetList(), row => row.Id != 0 && row.job is >= 0 and <= LastProfession,
            "a title needs an id above 0 and a job of 0 to 3");
        // The title window prints the bonus as a whole percent.
        Expect(TitleCfgDBModel.Instance.GetList(),
            row => !row.Attadd.Contains('|') && row.Attadd.EndsWith('%') && row.attrValue.maxVal % 100 == 0,
            "its Attadd must be one line of \"+N%\" with a whole N");
    }

    private void CheckFighters()
    {
        foreach (var (id, profession) in Heroes)
        {
            if (RoleCfgDBModel.Instance.Get(id)?.profession != profession)
                check.Fail(RoleCfgDBModel.Instance, $"the game needs a row {id} of profession {profession}");
        }

        var skills = SkillCfgDBModel.Instance.GetList();
        Expect(skills.FindAll(row => FirstSkills.Contains(row.Id)), row => row.Type == 1 && row.cool == 0 && row.LockLimit <= 1,
            "heroes have no plain attack, so this must be an active skill without cool-down, learned at level 1");
        Expect(skills.FindAll(row => SysBasicCfg.ShuiChong_SkillIds.Contains(row.Id) && !CompanionPassives.Contains(row.Id)),
            row => row.cool > 0, "a companion casts this skill whenever it is ready, so it needs a cool-down");
        Require(SkillCfgDBModel.Instance, SkillsOfTheScripts);
        foreach (var skill in skills.FindAll(row => KindOfSkill(row.Id) is { } kind && kind != row.Type))
            check.Fail(skill, $"its script works only as a skill of Type {KindOfSkill(skill.Id)}");
        Expect(skills.FindAll(row => row.Id == ScaledPassive), row => row.skillArg1 > 0, "its strength a level is skillArg1");
        Expect(skills, row => row.Id != RoleAttribute.AllSkills, $"the id {RoleAttribute.AllSkills} stands for every skill");
        // The skill window reads the row of the current level and takes a missing one for the top.
        foreach (var levels in SkillLevelUpCfgDBModel.Instance.GetList().GroupBy(row => row.SkillID))
        {
            Expect([.. levels], row => levels.Any(other => other.Level == row.Level - 1) || row.Level == 1,
                "the levels of a skill run from 1 without a gap");
        }
        Expect(SkillLevelUpCfgDBModel.Instance.GetList(), row => row.itemIds.Count is 1 or 2,
            "a skill level costs one or two kinds of item");
        Expect(rougelikeskillDBModel.Instance.GetList(),
            row => (row.buffTTime == PickLastsTheFight) != TimedPicks.Contains(row.Id),
            $"its buffTTime must be {PickLastsTheFight}, or a number of seconds for a timed pick");

        var monsters = MonsterCfgDBModel.Instance.GetList();
        Expect(monsters, row => row.Hp < HighestHp, "its Hp is too large for the fight value");
        Expect(monsters, row => row.Maxfashu > 0 && row.Minfashu <= row.Maxfashu,
            "monsters attack with Minfashu to Maxfashu, whatever their profession");
        Expect(monsters, row => Math.Abs(row.Hit - HitRating) <= HitLeeway, $"its Hit must be near {HitRating}");
        Expect(monsters, row => !Heroes.Any(hero => hero.Id == row.Id), "the ids 1 to 3 are the heroes'");
        Expect(ActorLevelUpDBModel.Instance.GetList(), row => Math.Abs(row.Hit - HitRating) <= HitLeeway,
            $"its Hit must be near {HitRating}");
    }

    private void CheckModes()
    {
        var maps = mapDBModel.Instance.GetList();
        Expect(maps.FindAll(row => row.FBType is mapEntity.Stage or mapEntity.Challenge), row => row.monsterIdList.Count > 0,
            "a stage or challenge map needs monsters");
        Expect(maps.FindAll(row => row.FBType == mapEntity.WorldBoss),
            row => row.CostItemId == SysBasicCfg.WorldBossCostItemId && row.CostItemCount > 0,
            $"entering a world boss costs item {SysBasicCfg.WorldBossCostItemId}");

        var quests = QuestDBModel.Instance.GetList();
        Expect(quests.FindAll(row => row.QuestType != (int)QuestEnumType.Main),
            row => !StateTargets.Contains((QuestTargetEnumType)row.QuestTargetType),
            "a quest that measures the hero's state must be a main quest");
        (QuestEnumType Type, int Points, string Kind)[] repeated =
            [(QuestEnumType.Day, SysBasicCfg.QuestDayId, "daily"), (QuestEnumType.Week, SysBasicCfg.QuestWeekId, "weekly")];
        foreach (var (type, points, kind) in repeated)
        {
            Expect(quests.FindAll(row => row.QuestType == (int)type), row => row.chapter == 0 && row.Rewards.ContainsKey(points),
                $"a {kind} quest has chapter 0 and pays {points}");
        }

        // The quest window moves on to the next chapter by number.
        var chapters = quests.FindAll(row => row.QuestType == (int)QuestEnumType.Main).ConvertAll(row => row.chapter);
        foreach (int chapter in Enumerable.Range(1, chapters.Append(0).Max()).Except(chapters))
            check.Fail(QuestDBModel.Instance, $"chapter {chapter} has no main quests");
        Expect(EquipEnhaDBModel.Instance.GetList(), row => row.Id == row.Level, "an enhancement level's id is its Level");

        var difficulties = tiaozhanfubenDBModel.Instance.GetList();
        Expect(difficulties, row => row.chapter > 0 && row.chapter % ChapterStep == 0,
            $"its chapter must be a multiple of {ChapterStep}");
        var steps = difficulties.ConvertAll(row => row.QuestType);
        if (steps is [var first, ..] && (first != FirstDifficultyQuest || steps.Any(step => step % DifficultyStep != 0)
            || !steps.SequenceEqual(steps.Distinct().Order())))
        {
            check.Fail(tiaozhanfubenDBModel.Instance,
                $"QuestType must rise in multiples of {DifficultyStep} from {FirstDifficultyQuest}");
        }
    }
}
