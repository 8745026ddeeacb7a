/*
 * Turns a piece's table row, random lines and re-roll lines into display text. GetBaseList joins
 * the table's values with the random lines, while GetExList passes each present re-roll line to
 * GetExtString and GetExColor grades the same strengths. GetZhuZhaoStr reads the cached attributes
 * without building them, so they must be filled first.
 */
using SkiaSharp;
using static Everfray.Data.Const;

namespace Everfray.Model;

// The lines in which the windows describe a piece.
public sealed partial class EquipEntity
{
    private const int HpText = 63;
    private const int AllSkillsText = 140;
    private const int UnknownSkillText = 141;

    /// <summary>The line of a re-roll row at a strength in per cent; null without such a row.</summary>
    public static string? GetExtString(int job, int addAttrType, int addAttrValue)
    {
        if (equipBaptizeCfgDBModel.Instance.Get(addAttrType)?.attrValCond is not { } range)
            return null;
        var id = (attr)range.attrId;
        var name = SysBasicCfg.GetAttrType(id);
        // A match by Rate goes on to the percentage arm below, where it supplies only the
        // profession tag.
        var attack = AttackKind.All.FirstOrDefault(kind => kind.Line == id || kind.Rate == id);
        if (attack?.Line == id)
        {
            // At strength 50 with maxVal 100, low is 50 and half of the remaining 50 is added,
            // which prints 50-75.
            var (low, high) = EquipUtil.AttackRange(addAttrValue, range.maxVal);
            return $"{name}:{low}-{high}{attack.TagFor(job)}";
        }
        // For SkillLv, maxVal holds the skill id and minVal the levels, so the strength plays no
        // part. Percentages divide by 10000: strength 50 with minVal 300 prints 1.50%. CritRate to
        // DEFIncrease is a span of enum numbers, so renumbering attr can change which attributes
        // print as percentages.
        return id switch
        {
            attr.SkillLv => SkillLine(skillId: range.maxVal, levels: range.minVal),
            attr.Equipleveluse => $"{name}:-{EquipUtil.LevelReduction(addAttrValue, range.maxVal)} ",
            attr.KanJiAdd or attr.FaShuAdd or attr.SheJiAdd or attr.DmgReduce or (>= attr.CritRate and <= attr.DEFIncrease)
                or attr.Hpadd or attr.Expadd or attr.Coinadd =>
                $"{name}:{addAttrValue * range.minVal * 0.0001f:F2}%{attack?.TagFor(job)}",
            _ => $"{name}:{EquipUtil.Share(addAttrValue, range.minVal)}",
        };
    }

    /// <summary>
    /// OfType drops the nulls that GetExtString returns for types without a table row.
    /// </summary>
    public List<string> GetExList(int job) =>
        [.. RerollLines.Where(line => line.IsPresent).Select(line => GetExtString(job, line.Type, line.Value)).OfType<string>()];

    /// <summary>The colour of one of the re-roll lines that are present, by its strength.</summary>
    public SKColor GetExColor(int index)
    {
        // An index outside the present lines yields strength 0 instead of an exception.
        var strength = GetExValueList().ElementAtOrDefault(index);
        // Each limit belongs to the lower band, and the first match wins, so the limits must
        // ascend. The top band jumps from 3 to 6.
        var quality = strength <= SysBasicCfg.XiLianBai ? 1
            : strength <= SysBasicCfg.XiLianLv ? 2
            : strength <= SysBasicCfg.XiLianLan ? 3
            : 6;
        return GameCons.PingZhiColorDic[quality];
    }

    /// <summary>The attack, defence and HP of the piece, with what its random lines add.</summary>
    public List<string> GetBaseList(int job)
    {
        List<string> lines = [];
        if (Row is not { } row)
            return lines;
        foreach (var attack in AttackKind.All)
            AddRange(attack.Range, attack.TagFor(job));
        AddRange(AttributeRange.Defence, "");
        if (BaseValue(attr.HP) > 0)
            lines.Add($"{Texts.Get(HpText)}:{BaseValue(attr.HP)}");
        return lines;

        int BaseValue(attr id) => row.BaseAttr.GetValueOrDefault(id)?.maxVal ?? 0;

        void AddRange(AttributeRange range, string tag)
        {
            var (min, max) = (BaseValue(range.Min), BaseValue(range.Max));
            // Random lines carry the id of the range's Max attribute. Without a match, Find
            // returns a default line whose Value is 0. A base of 10-20 with 5 rolled prints
            // 10-25(+5).
            var rolled = Array.Find(RandomLines, line => line.Type == (int)range.Max).Value;
            if (rolled > 0)
                lines.Add($"{range.Name}:{min}-{max + rolled}(+{rolled}){tag}");
            else if (max > 0)
                lines.Add($"{range.Name}:{min}-{max}{tag}");
        }
    }

    /// <summary>The lines of <see cref="GetZhuZhaoAtts"/>.</summary>
    public List<string> GetZhuZhaoStr(int rate, int job) =>
    [
        .. CastRanges(job).Select(range => $"{range.Name}:+{CastBonus(range.Min, rate)}-{CastBonus(range.Max, rate)}"),
        $"{Texts.Get(HpText)}:+{CastBonus(attr.HP, rate)}",
    ];

    private static string SkillLine(int skillId, int levels)
    {
        // An id without a skill row leaves name null, and the line then shows the raw id.
        var name = skillId == RoleAttribute.AllSkills
            ? Texts.Get(AllSkillsText)
            : SkillCfgDBModel.Instance.Get(skillId)?.GetSkillName();
        return name is null ? $"{Texts.Get(UnknownSkillText)}:{skillId}:{levels}" : $"{name}:{levels}";
    }
}
