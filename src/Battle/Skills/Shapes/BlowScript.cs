namespace Everfray.Battle;

/// <summary>One blow whose extra damage, as a rate and flat, grows with each level.</summary>
internal abstract class BlowScript(int skillId, int skillIncreaseArg, int skillAddArg) : TargetedScript(skillId)
{
    internal override object[] Describe(int level) => [Number(level * skillIncreaseArg * ToPercent + 100), level * skillAddArg];

    protected override long Cast(BattleRole caster, BattleRole target, int level)
    {
        long damage = BattleUtil.calcAttackAttrDamage(caster, target, level * skillIncreaseArg, level * skillAddArg);
        return Guarded(damage, () => Land(caster, target, damage));
    }

    protected virtual long Land(BattleRole caster, BattleRole target, long damage) => LandBasicAttack(caster, target, damage);
}

/// <summary>The plain blow that any fighter may use.</summary>
internal sealed class SkillHandler_100() : BlowScript(100, skillIncreaseArg: 0, skillAddArg: 0)
{
    protected override long Land(BattleRole caster, BattleRole target, long damage) => BattleUtil.Land(caster, target, damage);
}
