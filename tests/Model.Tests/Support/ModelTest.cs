/*
 * Builds the common ground of the model tests: small tables with round numbers, and a player whose
 * role is a level-1 warrior with 1000 HP. The tables are reached through shared Instance objects,
 * so the constructor loads them anew for each test; a derived class adds its own rows afterwards.
 * Tests then change the player through Record, Role and State, which are views of the one Player,
 * and hand out equipment with Give. Expected figures in the derived classes are worked out from
 * the rows here, so changing a number here changes those sums.
 */
namespace Everfray.Model.Tests;

/// <summary>Starts each test with the shipped texts, a few hand-made table rows and a level-1 warrior.</summary>
public abstract class ModelTest
{
    protected const int Herb = 100031;
    protected const int Rune = 600001;
    protected const int Sword = 1;
    protected const int Bow = 2;
    protected const int MythicBow = 3;

    /// <summary>A Wednesday.</summary>
    protected static readonly DateTime Now = new(2025, 3, 12, 10, 0, 0);

    protected ModelTest()
    {
        TestTables.LoadTexts();
        // The ids are the first number of a piece's lines: new(6, 1) in a test refers to
        // Skill:11-3 with a strength of 1.
        equipBaptizeCfgDBModel.Instance.LoadRows(
            Line(1, "kanji:+10"), Line(2, "Crit:+5%"), Line(3, "Kanjiadd:+5%"), Line(4, "Equipleveluse:+5"),
            Line(5, "Skill:1000-2"), Line(6, "Skill:11-3"), Line(7, "Skill:77"), Line(8, "Hp:100-200"));
        // The sword's figures feed several sums: 33 a piece when sold, 300 as the measure of
        // perfection, and 10, 20 and 100 as the base of its casting bonus.
        equipCfgDBModel.Instance.LoadRows(
            new equipCfgEntity
            {
                Id = Sword,
                nameEN = "Sword",
                part = 1,
                quality = 2,
                level = 10,
                profession = SysBasicCfg.ZhanShi,
                sellPrice = 33,
                Perfect = 300,
                equipAttr = "Minkanji:+10|Maxkanji:+20|Hp:+100",
            },
            new equipCfgEntity { Id = Bow, part = 1, quality = 5, level = 50, profession = SysBasicCfg.SheShou, sellPrice = 7 },
            new equipCfgEntity { Id = MythicBow, part = 1, quality = 6, level = 60, profession = SysBasicCfg.SheShou });
        // The currencies need rows as well, because an item without one is not stored when a
        // reward is applied.
        itemCfgDBModel.Instance.LoadRows(
        [
            new itemCfgEntity { Id = Herb, nameEN = "Herb", itemType = 1 },
            new itemCfgEntity { Id = Rune, itemType = 9, quality = 4 },
            new itemCfgEntity { Id = Rune + 1, itemType = 9, quality = 2 },
            .. new[] { SysBasicCfg.CoinId, SysBasicCfg.GoldId, SysBasicCfg.QuestDayId, SysBasicCfg.QuestWeekId }
                .Select(id => new itemCfgEntity { Id = id, itemType = 99 }),
        ]);
        // An effect of 7 a level, 5 ink for a level-1 rune and 2 herbs for each one melted.
        fuwenDBModel.Instance.LoadRows(new fuwenEntity
        {
            Id = Rune,
            Name = "烬",
            NameEN = "Ember",
            Effect = "Atk:+7",
            leveltype = 1,
            Resolve = 5,
            Rongjie = $"{Herb}:2",
        });
        // For a warrior the limits open skill 11 at level 2 and 12 at level 3; 13 belongs to
        // another profession, and 14 waits for level 4. The role's list also names 99, which has
        // no row.
        SkillCfgDBModel.Instance.LoadRows(
            new SkillCfgEntity { Id = 11, nameEN = "Cleave", LockLimit = 2, profLimit = SysBasicCfg.ZhanShi },
            new SkillCfgEntity { Id = 12, LockLimit = 3, Type = 2 },
            new SkillCfgEntity { Id = 13, LockLimit = 1, profLimit = SysBasicCfg.FaShi },
            new SkillCfgEntity { Id = 14, LockLimit = 4 },
            new SkillCfgEntity { Id = 4004, skillArg1 = 50 });
        RoleCfgDBModel.Instance.LoadRows(new RoleCfgEntity
        {
            Id = 1,
            profession = SysBasicCfg.ZhanShi,
            skills = "11,12,13,14,99",
        });
        // HP is the same at the four levels, so gaining a level leaves the fight value at 200.
        // Above level 4 there is no row and no base HP.
        ActorLevelUpDBModel.Instance.LoadRows(Enumerable.Range(1, 4).Select(level =>
            new ActorLevelUpEntity
            {
                Id = level,
                level = level,
                profession = SysBasicCfg.ZhanShi,
                Exp = level * 100,
                Hp = 1000,
            }));
        (Role.itemId, Role.profession, Role.level) = (1, SysBasicCfg.ZhanShi, 1);
    }

    /// <summary>
    /// Property initialisers run before the constructor body, so the role is there when the
    /// constructor sets its level and profession.
    /// </summary>
    protected GamePlayer Player { get; } = new(Now.AddYears(-1));
    protected PlayerData Record => Player.playerData;
    protected RoleEntity Role => Player.Role;
    protected StateEntity State => Player.State;

    /// <summary>Puts a new piece in the bag and wears it as the weapon of the given plans.</summary>
    protected EquipEntity Give(int equipId, params int[] wornInPlans)
    {
        // Ids follow the size of the bag and are unique as long as nothing is removed between
        // calls. Without a plan argument the piece just lies in the bag.
        var piece = new EquipEntity { Id = Record.equipEntities.Count + 1, equipId = equipId };
        Record.addEquipEntity(piece);
        foreach (var plan in wornInPlans)
            Role.setPartEquipId(1, piece.Id, plan);
        return piece;
    }

    private static equipBaptizeCfgEntity Line(int id, string cell) => new() { Id = id, group = 1, MaxAttition = cell };
}
