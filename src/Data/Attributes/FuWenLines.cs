/*
 * Formats rune attributes as text: Range writes a pair from its two values, and Single picks a
 * whole number, a percentage or a spread by the attribute's id. Amounts grow with the level and
 * the extra rate, except for skills and Equipleveluse, which use the plain value. Added appends
 * the extra part when isShowAdd is set, and Tag names the profession when it differs from job.
 */
using static Everfray.Data.Const;

namespace Everfray.Data;

/// <summary>Writes a rune's attribute lines at a level, with its extra rate worked in and, on request, shown apart.</summary>
/// <param name="addRate">The extra rate in 1/10000.</param>
internal readonly struct FuWenLines(int job, int lv, int addRate, bool isShowAdd)
{
    /// <summary>
    /// A rate of 2500 becomes 0.25.
    /// </summary>
    private readonly float extra = addRate * 0.0001f;

    /// <summary>The line of an attack or defence pair.</summary>
    public string Range(string label, int min, int max) =>
        $"{label}:{Total(min, lv)}-{Total(max, lv)}" + Added($"{Extra(min, lv)}-{Extra(max, lv)}");

    /// <summary>The line of one attribute; "" for the halves of a pair.</summary>
    public string Single(attr id, int value)
    {
        string name = SysBasicCfg.GetAttrType(id);
        float amount = (float)value * lv;
        // For percentages the value counts hundredths of a percent: 150 at level 2 is 300, shown
        // as 3.00% without extra.
        float percent = amount * 0.01f;
        // The first matching arm wins. Ids up to MaxDef give nothing here because Range writes the
        // pairs, and ids that no arm names or covers become percentages.
        return id switch
        {
            >= attr.None and <= attr.MaxDef => "",
            attr.HP or attr.FixedDmg or attr.FixedDef or attr.SkillADD or attr.SKILLDEFreduce or attr.Suckblood or attr.Speed =>
                Whole(name, amount),
            attr.SkillLv => SkillName(value) + ":1",
            attr.KanJiAdd => Rate(name, percent) + Tag(SysBasicCfg.ZhanShi),
            attr.FaShuAdd => Rate(name, percent) + Tag(SysBasicCfg.FaShi),
            attr.SheJiAdd => Rate(name, percent, addedUnit: "%") + Tag(SysBasicCfg.SheShou),
            attr.Equipleveluse => $"{name}:-{value}",
            attr.Kanji => Spread(name, percent) + Tag(SysBasicCfg.ZhanShi),
            attr.Sheji => Spread(name, percent) + Tag(SysBasicCfg.SheShou),
            attr.Fashu => Spread(name, percent) + Tag(SysBasicCfg.FaShi),
            > attr.Fashu or (attr)16 or (attr)19 => Whole(name, percent),
            _ => Rate(name, percent),
        };
    }

    /// <summary>
    /// Takes the raw value, since it is a skill id and must not be multiplied by the level. An
    /// unknown skill shows its id instead of a name.
    /// </summary>
    private static string SkillName(int skillId) =>
        skillId == RoleAttribute.AllSkills
            ? Texts.Get(140)
            : SkillCfgDBModel.Instance.Get(skillId)?.GetSkillName() ?? $"{Texts.Get(141)}{skillId}";

    private string Whole(string name, float amount) => $"{name}:{Total(amount)}" + Added($"{Extra(amount)}");

    private string Rate(string name, float percent, string addedUnit = "") =>
        $"{name}:{percent * (1 + extra):F2}%" + Added($"{percent * extra:F2}{addedUnit}");

    /// <summary>
    /// Makes a range from one number, the high end being double the low. Amount 5 with extra 0.25
    /// gives 5 and 10, written as 7-13 with (+2-3). Both ends are at least 1 before the extra is
    /// applied, so amount 0 starts from 1-1.
    /// </summary>
    private string Spread(string name, float amount)
    {
        float basis = MathF.Round(amount);
        float low = Math.Max(basis, 1), high = Math.Max(2 * basis, 1);
        return $"{name}:{Total(low)}-{Total(high)}" + Added($"{Extra(low)}-{Extra(high)}");
    }

    /// <summary>
    /// Rounds up, so any fraction counts as a whole point: 6.25 becomes 7.
    /// </summary>
    private long Total(float amount, int times = 1) => (long)MathF.Ceiling((1 + extra) * times * amount);

    private long Extra(float amount, int times = 1) => (long)MathF.Ceiling(extra * times * amount);

    private string Added(string text) => isShowAdd ? $"(+{text})" : "";

    private string Tag(int profession) => job == profession ? "" : $"({Texts.Profession(profession)})";
}
