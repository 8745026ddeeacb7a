/*
 * Describes monsters and rates their strength. Once the columns are filled, Init builds the skill
 * list and the attribute set from them. The fight value is computed from that set and not from the
 * columns, so a later change to a column has no effect on it until Init runs again. Each row owns
 * one attribute object and hands out that same object, so a caller that changes it changes the
 * monster for all its other readers.
 */
using static Everfray.Data.Const;

namespace Everfray.Data;

/// <summary>Every monster and boss.</summary>
public sealed class MonsterCfgDBModel : AbstractDBModel<MonsterCfgDBModel, MonsterCfgEntity>
{
    public override string AddressableName => "MonsterCfg";
}

/// <summary>A monster.</summary>
public sealed class MonsterCfgEntity : AbstractEntity
{
    // The attributes that count alike towards the fight value.
    private static readonly attr[] Ranges =
        [attr.MinKanJi, attr.MaxKanJi, attr.MinSheJi, attr.MaxSheJi, attr.MinFaShu, attr.MaxFaShu, attr.MinDef, attr.MaxDef];
    /// <summary>
    /// These weigh 8 a point in getFight, twice as much as a range attribute. Init fills FixedDmg
    /// and FixedDef but adds no Speed, as the row has no column for it.
    /// </summary>
    private static readonly attr[] Flats = [attr.Speed, attr.FixedDmg, attr.FixedDef];
    /// <summary>
    /// These weigh 0.3 a point. Init sets CritRate, CirtDamage, Hit, Dodge and Resilience; the
    /// other four have no column in the row.
    /// </summary>
    private static readonly attr[] Rates =
    [
        attr.CritRate, attr.CirtDamage, attr.KanJiAdd, attr.SheJiAdd, attr.FaShuAdd, attr.DEFIncrease, attr.Hit, attr.Dodge,
        attr.Resilience,
    ];

    [Column(1)] public int profession { get; set; }
    [Column(2)] public int level { get; set; }
    [Column(3)] public int quality { get; set; }
    [Column(4)] public string name { get; set; } = "";
    [Column(5)] public int isBoss { get; set; }
    [Column(6)] public string RandomdropItems { get; set; } = "";
    [Column(7)] public string dropItems { get; set; } = "";
    [Column(8)] public string mooncarddrop { get; set; } = "";
    [Column(9)] public string icon { get; set; } = ""; // the template under Monster/
    [Column(10)] public int dropExp { get; set; }
    [Column(11)] public int dropCoin { get; set; }
    [Column(12)] public int dropReputation { get; set; }
    [Column(13)] public string skills { get; set; } = "";
    [Column(14)] public int Minkanji { get; set; }
    [Column(15)] public int Maxkanji { get; set; }
    [Column(16)] public int Minfashu { get; set; }
    [Column(17)] public int Maxfashu { get; set; }
    [Column(18)] public int Minsheji { get; set; }
    [Column(19)] public int Maxsheji { get; set; }
    [Column(20)] public int Minfangyu { get; set; }
    [Column(21)] public int Maxfangyu { get; set; }
    [Column(22)] public int Atk { get; set; }
    [Column(23)] public int Def { get; set; }
    [Column(24)] public long Hp { get; set; }
    [Column(25)] public int Dmgjianmian { get; set; }
    [Column(26)] public int Crit { get; set; }
    [Column(27)] public int Hit { get; set; }
    [Column(28)] public int Dodge { get; set; }
    [Column(29)] public int Resilience { get; set; }
    [Column(30)] public int Critdmg { get; set; }
    [Column(31)] public int iconId { get; set; } // the portrait under Boos_icon/, when icon contains "Boss"
    [Column(32)] public int runRound { get; set; }
    [Column(33)] public string nameTC { get; set; } = "";
    [Column(34)] public string nameEN { get; set; } = "";
    [Column(35)] public string nameHR { get; set; } = "";
    [Column(36)] public string nameJP { get; set; } = "";

    public LocalizedText Names => new(name, nameTC, nameEN, nameHR, nameJP);
    public List<int> skillIds { get; private set; } = [];
    public RoleAttribute attribute { get; } = new();

    public override void Init()
    {
        // Zero and negative ids are dropped, so ids 5, 0 and 7 in the cell leave 5 and 7, in that
        // order.
        skillIds = ListCell.Ints(skills).FindAll(id => id > 0);
        // The attribute object is kept for the life of the row, so it is emptied before the
        // columns are added to it again.
        attribute.clear();
        attribute.add(attr.MinKanJi, Minkanji);
        attribute.add(attr.MaxKanJi, Maxkanji);
        attribute.add(attr.MinSheJi, Minsheji);
        attribute.add(attr.MaxSheJi, Maxsheji);
        attribute.add(attr.MinFaShu, Minfashu);
        attribute.add(attr.MaxFaShu, Maxfashu);
        attribute.add(attr.MinDef, Minfangyu);
        attribute.add(attr.MaxDef, Maxfangyu);
        // Atk and Def feed the fixed damage and fixed defence, apart from the Min and Max pairs
        // above.
        attribute.add(attr.FixedDmg, Atk);
        attribute.add(attr.FixedDef, Def);
        attribute.add(attr.HP, Hp);
        attribute.add(attr.DmgReduce, Dmgjianmian);
        attribute.add(attr.CritRate, Crit);
        attribute.add(attr.Hit, Hit);
        attribute.add(attr.Dodge, Dodge);
        attribute.add(attr.Resilience, Resilience);
        attribute.add(attr.CirtDamage, Critdmg);
    }

    public string GetMonsterName() => Names.Current;

    public int getProfession() => profession;

    public RoleAttribute getAttribute() => attribute;

    public List<int> getSkillIds() => skillIds;

    /// <summary>The monster's fight value.</summary>
    public int getFight()
    {
        // With HP 1004, MinKanJi 10, MaxKanJi 20, FixedDmg 5, CritRate 7 and the rest 0, the parts
        // are 200.8, 120, 40 and 2.1. They total 362.9, which returns 362. DmgReduce is in none of
        // the groups, so it does not count.
        double fight = 0.2 * attribute.getValue(attr.HP);
        fight += 4 * Ranges.Sum(attribute.getValue);
        foreach (var id in Flats)
            fight += 8 * attribute.getValue(id);
        foreach (var id in Rates)
            fight += 0.3 * attribute.getValue(id);
        // The fraction is cut off once, here, so the fractions of the HP and rate parts can still
        // add up to a whole point.
        return (int)fight;
    }
}
