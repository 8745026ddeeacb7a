using static Everfray.Data.Const;

namespace Everfray.Model;

public sealed partial class EquipEntity : IComparable<EquipEntity>
{
    private const int StrongLinesForRefund = 3;

    public equipCfgEntity? Row => equipCfgDBModel.Instance.Get(equipId);

    /// <summary>The cached attributes, which <see cref="EquipUtil.refreshAttribute"/> rebuilds.</summary>
    public RoleAttribute attribute => field ??= new RoleAttribute();

    /// <summary>A copy of the three slots of random lines, empty ones included. Setting fewer empties the rest.</summary>
    public EquipLine[] RandomLines
    {
        get =>
        [
            new(randomAttrType1, randomAttrValue1), new(randomAttrType2, randomAttrValue2),
            new(randomAttrType3, randomAttrValue3),
        ];
        set
        {
            (randomAttrType1, randomAttrValue1) = value.ElementAtOrDefault(0);
            (randomAttrType2, randomAttrValue2) = value.ElementAtOrDefault(1);
            (randomAttrType3, randomAttrValue3) = value.ElementAtOrDefault(2);
            attribute.clear();
        }
    }

    /// <summary>A copy of the four slots of re-roll lines, empty ones included. Setting fewer empties the rest.</summary>
    public EquipLine[] RerollLines
    {
        get =>
        [
            new(addAttrType1, addAttrValue1), new(addAttrType2, addAttrValue2),
            new(addAttrType3, addAttrValue3), new(addAttrType4, addAttrValue4),
        ];
        set
        {
            (addAttrType1, addAttrValue1) = value.ElementAtOrDefault(0);
            (addAttrType2, addAttrValue2) = value.ElementAtOrDefault(1);
            (addAttrType3, addAttrValue3) = value.ElementAtOrDefault(2);
            (addAttrType4, addAttrValue4) = value.ElementAtOrDefault(3);
            attribute.clear();
        }
    }

    public int RandomValueSum => randomAttrValue1 + randomAttrValue2 + randomAttrValue3;

    /// <summary>How well the random lines rolled, in per cent of the best they can be.</summary>
    public int Perfection => Row is { Perfect: > 0 } row ? (int)(RandomValueSum * 100f / row.Perfect) : 0;

    /// <param name="isRefesh">Builds the set first when it is still empty.</param>
    public RoleAttribute getAttribute(bool isRefesh)
    {
        if (isRefesh && attribute.isEmpty())
            EquipUtil.refreshAttribute(this);
        return attribute;
    }

    /// <summary>Whether any of the player's plans wears the piece.</summary>
    public bool IsEquip(GamePlayer player) => player.Role.checkEquipInDress(Id);

    /// <summary>The strengths of the re-roll lines that are present.</summary>
    public List<int> GetExValueList() => [.. RerollLines.Where(line => line.IsPresent).Select(line => line.Value)];

    /// <summary>Whether smelting the piece gives back the stones spent on it.</summary>
    public bool IsCanBackXiLianShi() =>
        GetExValueList().Count(strength => strength >= SysBasicCfg.XiLianBack) >= StrongLinesForRefund;

    /// <summary>By profession, then quality, then level, each descending.</summary>
    public int CompareTo(EquipEntity? other) => SortKey(other?.Row).CompareTo(SortKey(Row));

    /// <summary>The worth of the piece to a hero of this profession, by which better pieces are marked.</summary>
    public int getScore(int profession)
    {
        var set = getAttribute(isRefesh: true);
        var score = set.Weigh(
            0,
            (attr.HP, 0.2), (attr.Speed, 8), (attr.FixedDmg, 8), (attr.FixedDef, 8),
            (attr.CritRate, 1.2), (attr.CirtDamage, 0.6), (attr.DEFIncrease, 0.3), (attr.Hit, 0.9),
            (attr.Dodge, 1.2), (attr.Resilience, 0.8), (attr.DmgReduce, 1.6), (attr.Hpadd, 0.3),
            (attr.Suckblood, 8), (attr.MinDef, 4), (attr.MaxDef, 4));
        if (AttackKind.Of(profession) is { } attack)
            score = set.Weigh(score, (attack.Rate, 0.3), (attack.Range.Min, 4), (attack.Range.Max, 4));
        return (int)(score + set.GetSkillScore());
    }

    /// <summary>What casting at this rate (in 1/10000) adds to the cached attributes.</summary>
    public Dictionary<attr, long> GetZhuZhaoAtts(int rate, int job) =>
        CastRanges(job).SelectMany(range => new[] { range.Min, range.Max }).Append(attr.HP)
            .ToDictionary(id => id, id => CastBonus(id, rate));

    private static (int, int, int) SortKey(equipCfgEntity? row) =>
        row is null ? default : (row.profession, row.quality, row.level);

    private static AttributeRange[] CastRanges(int job) =>
        AttackKind.Of(job) is { } attack ? [attack.Range, AttributeRange.Defence] : [AttributeRange.Defence];

    private long CastBonus(attr id, int rate) => (long)MathF.Ceiling(attribute.getValue(id) * rate * 0.0001f);
}
