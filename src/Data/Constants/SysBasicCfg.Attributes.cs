/*
 * Turns an attribute key from a table cell into its attr, and an attr into the name shown to
 * players. EquipCfg.AttrValue uses the first lookup, which needs only the fixed attDic. The second
 * reads attNameDic, which Init fills after DesignTables.Load has loaded the localization table. A
 * RunState reset empties the names and clears IsInit, so that the next Load runs in full.
 */
using static Everfray.Data.Const;

namespace Everfray.Data;

// The keys by which tables name attributes, and the names by which players know them.
public static partial class SysBasicCfg
{
    /// <summary>
    /// attDic stays out of the reset because its keys do not depend on the language.
    /// </summary>
    static SysBasicCfg() => RunState.OnReset(() => (IsInit, attNameDic) = (false, new Dictionary<attr, string>()));

    /// <summary>Whether the start-up load has begun.</summary>
    public static bool IsInit { get; private set; }

    /// <summary>
    /// Lookup is case-sensitive, which is why "speed" and "Speed" are both listed. "Kanji" is not a
    /// key: it gives attr 0, and AttrValue.isValid then rejects the line. Keys can differ from the
    /// member names ("Atk" is FixedDmg), so Enum.Parse could not replace this map.
    /// </summary>
    public static IReadOnlyDictionary<string, attr> attDic { get; } = new Dictionary<string, attr>
    {
        ["Minkanji"] = attr.MinKanJi,
        ["Maxkanji"] = attr.MaxKanJi,
        ["Minsheji"] = attr.MinSheJi,
        ["Maxsheji"] = attr.MaxSheJi,
        ["Minfashu"] = attr.MinFaShu,
        ["Maxfashu"] = attr.MaxFaShu,
        ["Minfangyu"] = attr.MinDef,
        ["Maxfangyu"] = attr.MaxDef,
        ["Hp"] = attr.HP,
        ["Skill"] = attr.SkillLv,
        ["Kanjiadd"] = attr.KanJiAdd,
        ["Fashuadd"] = attr.FaShuAdd,
        ["Shejiadd"] = attr.SheJiAdd,
        ["Dmgjianmian"] = attr.DmgReduce,
        ["Atk"] = attr.FixedDmg,
        ["Def"] = attr.FixedDef,
        ["Crit"] = attr.CritRate,
        ["Critdmg"] = attr.CirtDamage,
        ["Dodge"] = attr.Dodge,
        ["Hit"] = attr.Hit,
        ["Resilience"] = attr.Resilience,
        ["Fangyuadd"] = attr.DEFIncrease,
        ["Hpadd"] = attr.Hpadd,
        ["Equipleveluse"] = attr.Equipleveluse,
        ["Expadd"] = attr.Expadd,
        ["Coinadd"] = attr.Coinadd,
        ["Suckblood"] = attr.Suckblood,
        ["kanji"] = attr.Kanji,
        ["sheji"] = attr.Sheji,
        ["fashu"] = attr.Fashu,
        ["speed"] = attr.Speed,
        ["Speed"] = attr.Speed,
    };

    /// <summary>
    /// Empty until Init runs; meanwhile GetAttrType(attr) falls back to the enum member's own name,
    /// as it does for an attribute with no entry.
    /// </summary>
    public static IReadOnlyDictionary<attr, string> attNameDic { get; private set; } = new Dictionary<attr, string>();

    /// <summary>Takes the attribute names from the text table, once.</summary>
    public static void Init()
    {
        if (IsInit)
            return;
        // Set before the names are read and long before the other tables are loaded. If a later
        // table throws, DesignTables.Load still returns at once on the next call, until a RunState
        // reset.
        IsInit = true;
        // The text ids do not follow the order of the attributes: 144 and 145 belong to FaShu, 146
        // and 147 to SheJi. The entries for texts 624 to 627 have a name but no key in attDic.
        attNameDic = new Dictionary<attr, string>
        {
            [attr.MinKanJi] = Texts.Get(142),
            [attr.MaxKanJi] = Texts.Get(143),
            [attr.MinSheJi] = Texts.Get(146),
            [attr.MaxSheJi] = Texts.Get(147),
            [attr.MinFaShu] = Texts.Get(144),
            [attr.MaxFaShu] = Texts.Get(145),
            [attr.MinDef] = Texts.Get(148),
            [attr.MaxDef] = Texts.Get(149),
            [attr.HP] = Texts.Get(63),
            [attr.SkillLv] = Texts.Get(151),
            [attr.KanJiAdd] = Texts.Get(72),
            [attr.FaShuAdd] = Texts.Get(74),
            [attr.SheJiAdd] = Texts.Get(73),
            [attr.DmgReduce] = Texts.Get(76),
            [attr.FixedDmg] = Texts.Get(69),
            [attr.FixedDef] = Texts.Get(70),
            [attr.CritRate] = Texts.Get(65),
            [attr.CirtDamage] = Texts.Get(71),
            [attr.Dodge] = Texts.Get(67),
            [attr.Hit] = Texts.Get(66),
            [attr.Resilience] = Texts.Get(68),
            [attr.DEFIncrease] = Texts.Get(75),
            [attr.Hpadd] = Texts.Get(77),
            [attr.Equipleveluse] = Texts.Get(150),
            [attr.Expadd] = Texts.Get(78),
            [attr.Coinadd] = Texts.Get(79),
            [attr.Suckblood] = Texts.Get(80),
            [attr.Kanji] = Texts.Get(59),
            [attr.Sheji] = Texts.Get(60),
            [attr.Fashu] = Texts.Get(61),
            [attr.治疗] = Texts.Get(624),
            [attr.技能冷却] = Texts.Get(625),
            [attr.力量] = Texts.Get(626),
            [attr.智力] = Texts.Get(627),
            [attr.Speed] = Texts.Get(64),
        };
    }

    /// <summary>The attribute of a table key; <see cref="attr.None"/> for an unknown one.</summary>
    public static attr GetAttrType(string key) => attDic.GetValueOrDefault(key);

    /// <summary>The display name of an attribute.</summary>
    public static string GetAttrType(attr id) => attNameDic.GetValueOrDefault(id) ?? id.ToString();
}
