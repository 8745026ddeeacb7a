namespace Everfray.Battle;

/// <summary>A script that does nothing without a target.</summary>
internal abstract class TargetedScript(int skillId) : SkillScript(skillId)
{
    public sealed override long doSkillAction(BattleRole battleRole, BattleRole?[]? myTeam, BattleRole?[]? targetRole) =>
        BattleUtil.selectEnemyRole(targetRole) is { } target ? Cast(battleRole, target, LevelOf(battleRole)) : NoResult;

    protected abstract long Cast(BattleRole caster, BattleRole target, int level);

    /// <summary>Lands the blow of a profession's basic attack, which a challenge pick strengthens.</summary>
    protected static long LandBasicAttack(BattleRole caster, BattleRole target, long damage) => BattleUtil.Land(
        caster,
        target,
        Fight.IsChallenge && caster.getBuff(Pick.BasicAttack) is { } pick ? Rate.Raise(damage, pick.buffArg1) : damage);

    /// <summary>Attaches damage over time: each second a share of a plain blow, plus a flat amount. Returns that sum.</summary>
    protected static int Afflict(BattleRole caster, BattleRole target, Const.buff buff, int seconds, int share, int flat = 0)
    {
        long plainBlow = BattleUtil.calcAttackAttrDamage(caster, target, 0, 0);
        int perSecond = int.CreateSaturating(share * plainBlow * Rate.Unit + flat);
        Grant(target, buff, BattleBuff.Seconds(seconds), second: perSecond);
        return perSecond;
    }
}
