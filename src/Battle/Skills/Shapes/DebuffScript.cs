namespace Everfray.Battle;

/// <summary>Weakens the target by a rate that grows with each level, then attacks it.</summary>
internal abstract class DebuffScript(int skillId, Const.buff buff, int seconds, int baseRate, int ratePerLevel)
    : TargetedScript(skillId)
{
    internal override object[] Describe(int level) => [Percent(RateAt(level)), seconds];

    protected override long Cast(BattleRole caster, BattleRole target, int level)
    {
        Grant(target, buff, BattleBuff.Seconds(seconds), RateAt(level));
        return BattleUtil.calcNormalAttack(caster, target);
    }

    private int RateAt(int level) => baseRate + level * ratePerLevel;
}
