using System.Globalization;
using static Everfray.Data.Const;

namespace Everfray.Data;

/// <summary>A set of attribute values, and of extra skill levels. Both keep the order of first addition.</summary>
public sealed partial class RoleAttribute
{
    /// <summary>The key of <see cref="SkillMap"/> that stands for every skill.</summary>
    public const int AllSkills = 1000;

    private const int SkillLevelScore = 20;
    private const int AllSkillsLevelScore = 160;

    public Dictionary<attr, long> attrMap { get; } = [];

    /// <summary>Skill id to the levels added to that skill.</summary>
    public Dictionary<int, int> SkillMap { get; } = [];

    public static RoleAttribute valueOf(string? text)
    {
        var set = new RoleAttribute();
        set.initByString(text);
        return set;
    }

    public Dictionary<attr, long> getAttrMap() => attrMap;

    public long getValue(attr id) => attrMap.GetValueOrDefault(id);

    public long getValue(int id) => id > 0 ? getValue((attr)id) : 0;

    public bool containsAttr(attr id) => attrMap.ContainsKey(id);

    public bool containsAttr(int id) => id > 0 && containsAttr((attr)id);

    /// <summary>The extra levels of this very skill, without those of <see cref="AllSkills"/>.</summary>
    public int GetSkillLv(int skillId) => SkillMap.GetValueOrDefault(skillId);

    public long getSumAttrValue() => attrMap.Values.Aggregate(0L, (sum, value) => sum + value);

    public bool isEmpty() => attrMap.Count == 0;

    public int GetSkillScore() =>
        SkillMap.Sum(skill => skill.Value * (skill.Key == AllSkills ? AllSkillsLevelScore : SkillLevelScore));

    public void add(attr id, long v) => attrMap[id] = getValue(id) + v;

    public void add(attr id, float v) => add(id, (long)v);

    public void add(int id, long v)
    {
        if (id > 0)
            add((attr)id, v);
    }

    public void add(int id, float v) => add(id, (long)v);

    public void set(attr id, long v) => attrMap[id] = v;

    public void setAttr(attr id, long v) => set(id, v);

    public void setAttr(int id, long v)
    {
        if (id > 0)
            set((attr)id, v);
    }

    public void addSkill(int skillId, int levels) => SkillMap[skillId] = GetSkillLv(skillId) + levels;

    public void clear()
    {
        attrMap.Clear();
        SkillMap.Clear();
    }

    public RoleAttribute add(RoleAttribute? other)
    {
        foreach (var (skillId, levels) in other?.SkillMap ?? [])
            addSkill(skillId, levels);
        return Combine(other, (own, value) => own + value);
    }

    public RoleAttribute sub(RoleAttribute? other) => Combine(other, (own, value) => own - value);

    public RoleAttribute multiplicate(RoleAttribute? other) => Combine(other, (own, value) => own * value);

    public RoleAttribute multiplicate(int factor) => Combine(this, (own, _) => own * factor);

    /// <summary>Raises each value by the rate, in 1/10000, that <paramref name="addition"/> holds for it.</summary>
    public RoleAttribute additionAttr(RoleAttribute? addition) =>
        Combine(addition, (own, rate) => (int)((rate * 0.0001f + 1) * own));

    /// <summary>A copy without the extra skill levels.</summary>
    public RoleAttribute clone() => new RoleAttribute().Combine(this, (_, value) => value);

    /// <summary>"9_100,7_5,".</summary>
    public string toString() => string.Concat(attrMap.Select(entry => $"{(int)entry.Key}_{entry.Value},"));

    /// <summary>Adds what <see cref="toString"/> wrote; a malformed piece is skipped.</summary>
    public bool initByString(string? text)
    {
        foreach (string piece in text?.Split(',') ?? [])
        {
            if (piece.Split('_') is [var id, var value] && long.TryParse(value, CultureInfo.InvariantCulture, out long amount))
                add(id.ToInt(), amount);
        }
        return true;
    }

    private RoleAttribute Combine(RoleAttribute? other, Func<long, long, long> combine)
    {
        if (other is null)
            return this;
        foreach (var (id, value) in other.attrMap)
            attrMap[id] = combine(getValue(id), value);
        return this;
    }
}
