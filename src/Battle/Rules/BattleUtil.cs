using static Everfray.Data.Const.attr;

namespace Everfray.Battle;

/// <summary>The arithmetic of a fight: which skill is cast, whether a blow lands and what it does.</summary>
public static partial class BattleUtil
{
    private const int LeastHitChance = 2000;

    public static BattleRole? selectEnemyRole(BattleRole?[]? enemyRoles) => enemyRoles is [var first, ..] ? first : null;

    /// <summary>The ready skill with the longest cooldown; the earlier one on a tie.</summary>
    public static SkillCfgEntity? selectUseSkill(BattleRole battleRole)
    {
        SkillCfgEntity? best = null;
        foreach (var skill in battleRole.getBattleSkills())
        {
            if (battleRole.canUseSkill(skill.SkillId, Fight.Now)
                && SkillCfgDBModel.Instance.Get(skill.SkillId) is { } row
                && (best is null || row.cool > best.cool))
            {
                best = row;
            }
        }

        return best;
    }

    public static BattleType.attackResult calcAttackResult(BattleRole? attacker, BattleRole? defender)
    {
        if (attacker is null || defender is null)
            return RESULT_MISS;
        if (attacker.checkBuffValid(Buff.SureCrit))
            return RESULT_CRIT;

        int hitDraw = WrenRand.randInt(Rate.Whole);
        int critDraw = WrenRand.randInt(Rate.Whole);
        long dodge = defender.getAttrValue(Dodge);
        if (Math.Max(Contest(attacker.getAttrValue(Hit), 3 * dodge) - dodge / 5, LeastHitChance) < hitDraw)
            return RESULT_MISS;
        return (long)Contest(attacker.getAttrValue(CritRate), defender.getAttrValue(Resilience)) >= critDraw
            ? RESULT_CRIT
            : RESULT_HIT;
    }

    public static long calcNormalAttack(BattleRole battleRole, BattleRole? targetRole) =>
        targetRole is null ? 0 : Blow(battleRole, targetRole, 0, 0);

    /// <summary>Rolls the damage, then the result, and applies both. Returns the HP that the target lost.</summary>
    internal static long Blow(BattleRole attacker, BattleRole target, int bonusRate, int flatBonus) =>
        Land(attacker, target, calcAttackAttrDamage(attacker, target, bonusRate, flatBonus));

    /// <summary>Rolls the result of a blow whose damage is known, and applies it.</summary>
    internal static long Land(BattleRole attacker, BattleRole target, long damage) =>
        notifyDamageAttack(attacker, target, damage, calcAttackResult(attacker, target));

    /// <summary>What is left of a rating against the rating that opposes it.</summary>
    private static float Contest(long rating, long opposition) => (float)rating / (rating + opposition + 100) * rating;
}
