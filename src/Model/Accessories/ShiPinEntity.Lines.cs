/*
 * Turns an accessory's levels and its configuration row into attribute values and window texts.
 * GetLine gathers one attribute line for a job into a Line, and both AddAttributesTo and the
 * attribute texts compute from that, so a change in Line reaches the granted values and the
 * wording alike. GetEffectString works without a Line and combines row, ladder step and level
 * itself. Where a level is chosen by index, anything other than 1 or 2 counts as the third.
 */
using static Everfray.Data.Const;

namespace Everfray.Model;

// The three attribute lines and the three effects, numbered from 1: what they give, and how the window words them.
public sealed partial class ShiPinEntity
{
    public const int LineCount = 3;

    private const int BonusPrefixText = 167;
    private const int BonusSuffixText = 193;

    private static shipinLevelDBModel Ladders => shipinLevelDBModel.Instance;

    public void AddAttributesTo(RoleAttribute set, int job)
    {
        for (var index = 1; index <= LineCount; index++)
        {
            if (GetLine(index, job) is not { } line)
                continue;
            foreach (var (id, range) in line.Values)
            {
                // Each attribute of the line grows by the same amount, and the bonus is taken on
                // the grown value. With maxVal 110, level 5, step 4, AddLv 2 and an add step of
                // 250, value is 130, the rate 500 and the bonus 6.5 rounded up to 7, so 137 is
                // added.
                var value = range.maxVal + line.Growth;
                set.add(id, value + line.Bonus(value));
            }
        }
    }

    /// <summary>The line with the bonus of the add level.</summary>
    public string GetExtString(int index, int job)
    {
        if (GetLine(index, job) is not { } line)
            return "";
        if (line.Range is { } range)
            return $"{line.Name}:{WithBonus(line.Low)}-{WithBonus(line.High)}{(range == AttributeRange.Ranged ? " " : "")}";
        if (line.Id != attr.CirtDamage)
            return $"{line.Name}:{WithBonus(line.High)}";
        // High counts hundredths of a per cent here, and the bonus is rounded up to a whole per
        // cent only after scaling. A High of 1250 at a rate of 500 gives 12.5 and a bonus of
        // 0.625, shown as 13.5%(12.5%+1%).
        var percent = line.High * 0.01f;
        var bonus = MathF.Ceiling(percent * line.BonusRate * 0.0001f);
        return $"{line.Name}:{Short(percent + bonus)}%({Short(percent)}%+{Short(bonus)}%)";

        string WithBonus(int value) => $"{value + line.Bonus(value)}({value}+{line.Bonus(value)})";
    }

    /// <summary>The line without the bonus of the add level.</summary>
    /// <param name="isUp">Appends what a level adds.</param>
    public string GetExtString(int index, bool isUp, int job)
    {
        if (GetLine(index, job) is not { } line)
            return "";
        // These three are stored in hundredths of a per cent, so a High of 250 reads 2.5%.
        if (line.Id is attr.CirtDamage or attr.Dodge or attr.Resilience)
            return $"{line.Name}:{Short(line.High * 0.01f)}%{(isUp ? $"+{Short(line.Step * 0.01f)}%" : "")}";
        var text = line.Range is null ? $"{line.Name}:{line.High}" : $"{line.Name}:{line.Low}-{line.High}";
        if (isUp)
            return $"{text}+{line.Step} ";
        // A line without a range also gets the trailing space, since null equals neither of the
        // two ranges.
        return line.Range == AttributeRange.Magic || line.Range == AttributeRange.Defence ? text : text + " ";
    }

    /// <summary>The bonus of the add level on a line, in per cent.</summary>
    public string GetAddString(int index, int job)
    {
        if (GetLine(index, job) is not { } line)
            return "";
        var sign = line.Range == AttributeRange.Melee ? "" : "+";
        var padding = line.Range == AttributeRange.Ranged ? " " : "";
        // The same rate as BonusRate, but in per cent: an add step of 250 at AddLv 2 shows 5%.
        var percent = Short(line.AddStep * 0.01f * AddLv);
        return $"{Texts.Get(BonusPrefixText)}{line.Name}{Texts.Get(BonusSuffixText)}:{sign}{percent}%{padding}";
    }

    /// <param name="isUp">Appends what a level adds.</param>
    public string GetEffectString(int index, bool isUp)
    {
        // Without a ladder entry the text is empty even if the row has a start value; GetLine, by
        // contrast, takes a missing step as 0.
        if (Row is not { } row || Ladders.GetEffectUpInfoByIndex(row.shipinlevel, index) is not { AttrLvUp: var step })
            return "";
        var (start, unit, label, level) = index switch
        {
            1 => (row.EffecArg1, row.EffecArg1DanWei, row.GetShiPinEffecArg1Desc(), Effect1Lv),
            2 => (row.EffecArg2, row.EffecArg2DanWei, row.GetShiPinEffecArg2Desc(), Effect2Lv),
            _ => (row.EffecArg3, row.EffecArg3DanWei, row.GetShiPinEffecArg3Desc(), Effect3Lv),
        };
        // Amounts with the unit "%" are stored in hundredths, others as they are. Start 500, step
        // 50 and level 3 read 6.5%, or 650 with another unit.
        var scale = unit == "%" ? 0.01f : 1f;
        var text = $"{label}:{Short(step * level * scale + start * scale)}{unit}";
        return isUp ? $"{text} +{Short(step * scale)}{unit}" : text;
    }

    /// <summary>Seven digits hide the rounding of single precision, which would show 0.3 as 0.29999998.</summary>
    private static string Short(float value) => $"{(decimal)value}";

    private Line? GetLine(int index, int job)
    {
        if (Row is not { } row)
            return null;
        var (byJob, level) = index switch
        {
            1 => (row.BaseAttr1, Att1Lv),
            2 => (row.BaseAttr2, Att2Lv),
            _ => (row.BaseAttr3, Att3Lv),
        };
        // An empty dictionary is turned away here because Line.Id takes the first key and would
        // throw on it.
        if (!byJob.TryGetValue(job, out var values) || values.Count == 0)
            return null;
        var step = Ladders.GetUpInfoByIndex(row.shipinlevel, index)?.AttrLvUp ?? 0;
        var addStep = Ladders.GetAddUpInfoByIndex(row.shipinlevel, index)?.AttrLvUp ?? 0;
        return new Line(values, level, step, AddLv, addStep);
    }

    /// <summary>
    /// An attribute line at its current levels. The texts speak of its first attribute, or of that one's range.
    /// </summary>
    private sealed record Line(Dictionary<attr, EquipCfg.AttrValue> Values, int Level, int Step, int AddLevel, int AddStep)
    {
        /// <summary>
        /// First in the dictionary's enumeration order, which decides the name and range that the
        /// texts show.
        /// </summary>
        public attr Id => Values.Keys.First();
        public AttributeRange? Range => AttributeRange.Containing(Id);
        public string Name => Range?.Name ?? SysBasicCfg.GetAttrType(Id);
        public int Growth => Level * Step;
        /// <summary>
        /// Reads the range's lower end, or the attribute itself when it has no range. An end that
        /// the line lacks counts as 0, leaving just the growth.
        /// </summary>
        public int Low => (Values.GetValueOrDefault(Range?.Min ?? Id)?.minVal ?? 0) + Growth;
        public int High => (Values.GetValueOrDefault(Range?.Max ?? Id)?.maxVal ?? 0) + Growth;

        /// <summary>In 1/10000.</summary>
        public int BonusRate => AddLevel * AddStep;

        /// <summary>
        /// Rounded up, so a small positive product still gives 1. The cast widens the
        /// multiplication by value to 64 bits before scaling.
        /// </summary>
        public int Bonus(int value) => (int)MathF.Ceiling((long)BonusRate * value * 0.0001f);
    }
}
