/*
 * Settles a blow whose damage and result are already known, whether it comes from Land or from an
 * item. Challenge picks change the damage first, then a dodge or a critical is handled, then the
 * block is taken off and HP is lost. Each step works on the number that the one before it left, so
 * their order decides the outcome.
 */
using static Everfray.Data.Const.attr;

namespace Everfray.Battle;

public static partial class BattleUtil
{
    private const float LeastCriticalFactor = 2;

    /// <summary>
    /// Applies a blow: the critical factor, what triggers on it, the loss of HP, the target's reaction and the number.
    /// Returns the loss, or 0 when no fighter on the stage took it.
    /// </summary>
    public static long notifyDamageAttack(
        BattleRole? battleRole, BattleRole? targetRole, long damage, BattleType.attackResult damageResult)
    {
        if (battleRole is null || targetRole is null)
            return 0;

        var picks = ChallengePicks.InForce;
        // Runs before the dodge is looked at and may itself cut the target's HP, which the
        // returned loss leaves out.
        damage = picks?.OnBlow(battleRole, targetRole, damage) ?? damage;
        bool isDodged = damageResult == RESULT_MISS;
        if (isDodged)
        {
            picks?.OnDodge(targetRole);
            TriggeredSkills.RunMonsterSkill(targetRole, SkillIds.Agility);
        }
        else if (damageResult == RESULT_CRIT)
        {
            damage = ApplyCritical(battleRole, targetRole, damage, picks);
        }

        // Asked for on a dodge too, so a ready block is spent and its cooldown starts.
        long blocked = Math.Max(TriggeredSkills.RunAccessory(targetRole, SkillIds.AccessoryBlock), 0);
        long loss = 0;
        if (!isDodged)
        {
            damage = Math.Max(damage, 0) - blocked;
            // A block larger than the blow still lets 1 HP through: 50 damage against 80 blocked
            // costs 1.
            loss = damage < 0 ? 1 : damage;
            if (picks is not null)
                ChallengePicks.OnWound(targetRole);
            TriggeredSkills.RunMonsterSkill(targetRole, SkillIds.Unyielding);
        }

        targetRole.LoseHp(loss);
        return GameManage.Instance?.ShowBlow(targetRole, loss, damageResult) == true ? loss : 0;
    }

    private static long ApplyCritical(BattleRole attacker, BattleRole target, long damage, ChallengePicks? picks)
    {
        long rating = attacker.getAttrValue(CirtDamage);
        long resilience = target.getAttrValue(Resilience);
        // OnCritical also stacks and renews buffs. Resilience has been read by now, so a shell
        // renewed here does not soften this blow.
        rating += picks?.OnCritical(attacker, target) ?? 0;
        // Rating 40000 against resilience 1000 leaves 36281, less 500 is 35781, a factor of
        // 3.5781; 100 damage becomes 357.
        float factor = Math.Max((long)(Contest(rating, 4 * resilience) - resilience / 2) * Rate.Unit, LeastCriticalFactor);

        TriggeredSkills.RunAccessory(attacker, SkillIds.AccessoryEvasion);
        TriggeredSkills.RunMonsterSkill(target, SkillIds.Brittle, [attacker]);
        if (picks is not null)
            ChallengePicks.TryCut(Pick.CriticalCut, attacker, target);
        return int.CreateSaturating(damage * factor);
    }
}
