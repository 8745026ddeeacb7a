using static Everfray.Data.Const;

namespace Everfray.Model;

public static partial class PlayerUtil
{
    private const int HitCountsFromLevel = 35;
    private const int EffectLevelWeight = 10;

    /// <summary>The single number by which a plan's strength is shown and ranked.</summary>
    /// <param name="scSkillCount">The sum of the skill levels of the companion on the field.</param>
    public static int calcFightValue(
        RoleEntity? roleEntity, List<SkillEntity> skills, ShiPinEntity?[] shiPinEntities, int scSkillCount, int index)
    {
        if (roleEntity is null)
            return 0;
        var set = roleEntity.GetPlanAttribute(index);
        var value = WeighAttributes(set, roleEntity);
        foreach (var skill in skills)
        {
            var extraLevels = set.GetSkillLv(skill.SkillId);
            value += 20 * extraLevels * ((extraLevels + 1) / 2);
        }
        foreach (var accessory in shiPinEntities)
            value += EffectLevelWeight * (accessory?.TotalEffectLv ?? 0);
        if (roleEntity.level >= FeatureLevel.Companion)
            value += 30000 + 1000 * scSkillCount;
        return (int)value;
    }

    /// <summary>What an accessory alone is worth, by the weights of the fight value.</summary>
    public static int ScoreOf(ShiPinEntity accessory, RoleEntity wearer)
    {
        var set = new RoleAttribute();
        accessory.AddAttributesTo(set, wearer.profession);
        return (int)(WeighAttributes(set, wearer) + EffectLevelWeight * accessory.TotalEffectLv);
    }

    /// <summary>Adds the terms one by one: the sum is truncated in the end, so the order of rounding shows.</summary>
    internal static double Weigh(this RoleAttribute set, double sum, params ReadOnlySpan<(attr Id, double Weight)> terms)
    {
        foreach (var (id, weight) in terms)
            sum += weight * set.getValue(id);
        return sum;
    }

    private static double WeighAttributes(RoleAttribute set, RoleEntity roleEntity)
    {
        var hitWeight = roleEntity.level >= HitCountsFromLevel ? 0.8 : 0;
        var value = set.Weigh(
            0,
            (attr.HP, 0.2), (attr.Speed, 8), (attr.FixedDmg, 8), (attr.FixedDef, 8),
            (attr.CritRate, 1.2), (attr.CirtDamage, 0.6), (attr.DmgReduce, 1.6), (attr.DEFIncrease, 0.3),
            (attr.Suckblood, 8), (attr.Hit, hitWeight), (attr.Dodge, 1.2), (attr.Resilience, 0.8),
            (attr.MinDef, 4), (attr.MaxDef, 4));
        return AttackKind.Of(roleEntity.profession) is { } attack
            ? set.Weigh(value, (attack.Range.Min, 4), (attack.Range.Max, 4))
            : value;
    }
}
