/*
 * Rebuilds the attribute set of an equipment plan. refreshAttribute clears the set, lets each
 * source add its share to it, and calls ApplyRates after the last of them, so that percentage
 * rates work on complete sums. The fight value is stored after that. RefreshAllPlans runs the same
 * steps for each plan in turn.
 */
using static Everfray.Data.Const;

namespace Everfray.Model;

/// <summary>Builds the attributes of an equipment plan from everything that grants some.</summary>
public static partial class PlayerUtil
{
    private const int HealerIndex = 2;
    private const int HealerHpSkillId = 4004;

    public static void RefreshAllPlans(GamePlayer player)
    {
        for (var plan = 0; plan < RoleEntity.PlanCount; plan++)
            refreshAttribute(player, player.Role, plan);
    }

    /// <summary>Rebuilds one plan's set in place, and stores the fight value of the active plan, whichever was rebuilt.</summary>
    public static RoleAttribute refreshAttribute(GamePlayer player, RoleEntity roleEntity, int index)
    {
        var data = player.playerData;
        var job = player.Role.profession;
        var set = roleEntity.GetPlanAttribute(index);
        // The set is reused, so without this each refresh would add everything on top of the
        // previous result.
        set.clear();
        set.add(roleEntity.getBaseAttr());
        // Parts are numbered from 1, the role's casting and enhancement lists from 0, hence part -
        // 1 below.
        for (var part = 1; part <= RoleEntity.PartCount; part++)
        {
            if (data.GetWornEquip(part, index) is { } piece)
                AddPiece(set, piece, roleEntity.ZhuZhaoEntitys[part - 1]?.rate ?? 0, job);
            // Outside the condition above, so a part's enhancement counts even with nothing worn
            // there.
            AddEnhancement(set, part, roleEntity.Enhances[part - 1], job);
        }
        AddGemsAndTower(set, data.stateEntity);
        AddTitles(set, data.TitleIds, job);
        set.add(attr.DmgAdd, roleEntity.ZhuanShengRate + RebirthRules.LevelBonus(roleEntity));
        AddRunes(set, roleEntity);
        foreach (var accessory in data.ShiPinEntitys)
            accessory?.AddAttributesTo(set, job);
        if (player.getLevel() >= FeatureLevel.Companion)
            AddCompanion(set, data.shuiChongEntity);
        // Grants Hpadd, which is itself a rate, so it has to come before ApplyRates turns that
        // into HP.
        if (EquipEnhaDBModel.Instance.Get(roleEntity.LowestEnhanceLevel) is { } wholeSet)
            set.add(attr.Hpadd, wholeSet.AllEnhaEffect);
        ApplyRates(set);
        // Follows ApplyRates because the rebuilt plan may be the active one, whose boosted values
        // have to count.
        data.PlayerEntity.setFightValue(player.calcFightValue());
        return set;
    }

    private static void AddPiece(RoleAttribute set, EquipEntity piece, int castingRate, int job)
    {
        // Without attributes of its own, a piece gives no casting bonus either.
        if (EquipUtil.refreshAttribute(piece) is not { } own)
            return;
        set.add(own);
        foreach (var (id, bonus) in piece.GetZhuZhaoAtts(castingRate, job))
            set.add(id, bonus);
    }

    /// <summary>
    /// Effect 1 raises both ends of the job's attack range, effect 2 both ends of defence. A job
    /// without an attack kind gets the defence part alone.
    /// </summary>
    private static void AddEnhancement(RoleAttribute set, int part, int level, int job)
    {
        if (EquipEnhaDBModel.Instance.Get(level) is not { } row)
            return;
        AddToBothEnds(AttackKind.Of(job)?.Range, row.GetEffect1Value(part));
        AddToBothEnds(AttributeRange.Defence, row.GetEffect2Value(part));

        void AddToBothEnds(AttributeRange? range, long value)
        {
            if (range is null || value <= 0)
                return;
            set.add(range.Min, value);
            set.add(range.Max, value);
        }
    }

    private static void AddGemsAndTower(RoleAttribute set, StateEntity state)
    {
        if (state.BaoShiDefLv > 0)
            set.add(attr.FixedDef, GemRules.ValuePerLevel * state.BaoShiDefLv);
        if (state.BaoShiDmgLv > 0)
            set.add(attr.FixedDmg, GemRules.ValuePerLevel * state.BaoShiDmgLv);
        // The product serves as experience bonus in full and as coin bonus by half: 30 adds 30 and
        // 15. Zero adds neither.
        if (state.PaTaMapId * SysBasicCfg.PaTaExpAdd is > 0 and var towerBonus)
        {
            set.add(attr.Expadd, towerBonus);
            set.add(attr.Coinadd, towerBonus * 0.5f);
        }
    }

    private static void AddTitles(RoleAttribute set, List<int> titleIds, int job)
    {
        foreach (var titleId in titleIds)
        {
            // A title whose job is zero or less counts for every job.
            if (TitleCfgDBModel.Instance.Get(titleId) is { } title && (title.job <= 0 || title.job == job))
                set.add(title.attrValue.attrId, title.attrValue.maxVal);
        }
    }

    private static void AddRunes(RoleAttribute set, RoleEntity role)
    {
        foreach (var slot in role.FuWenParts)
        {
            if (slot is null || fuwenDBModel.Instance.Get(slot.FuWenId) is not { } rune)
                continue;
            // Rounded up separately for each attribute of each rune: AddRate 500, level 3 and 15
            // per level give 1.05 * 45 = 47.25, so 48 is added.
            foreach (var (id, perLevel) in rune.BaseAttr)
                set.add(id, MathF.Ceiling((slot.AddRate * 0.0001f + 1f) * (slot.FuWenLv * perLevel.maxVal)));
        }
    }

    private static void AddCompanion(RoleAttribute set, ShuiChongEntity companion)
    {
        // Only the companion at this index contributes, and only if it has the skill and the skill
        // has a row.
        if (companion.ChuZhanIndx == HealerIndex
            && companion.skill_Level.TryGetValue(HealerHpSkillId, out var level)
            && SkillCfgDBModel.Instance.Get(HealerHpSkillId) is { } skill)
        {
            set.add(attr.Hpadd, level * skill.skillArg1);
        }
    }

    private static void ApplyRates(RoleAttribute set)
    {
        Boost(attr.HP, attr.Hpadd);
        // All attack kinds are tried, whatever the job, since Boost passes over attributes that
        // the set lacks.
        foreach (var attack in AttackKind.All)
        {
            Boost(attack.Range.Max, attack.Rate);
            Boost(attack.Range.Min, attack.Rate);
        }

        void Boost(attr id, attr rateId)
        {
            // Rates are in 1/10000: 1500 on 2000 HP adds 300. The result is added to the very
            // value it is taken from, so a second run on the same set would compound it.
            if (set.getValue(rateId) is > 0 and var rate && set.containsAttr(id))
                set.add(id, rate * set.getValue(id) * 0.0001f);
        }
    }
}
