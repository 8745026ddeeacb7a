namespace Everfray.Battle;

/// <summary>A mage's blow that lays a stack on the target, now and then two.</summary>
internal abstract class StackScript(int skillId, Const.buff buff, int maxStacks) : TargetedScript(skillId)
{
    /// <summary>The effect of one stack, in 1/10000.</summary>
    protected abstract int StackRate(int level);

    protected abstract (int Rate, int Flat) BlowBonus(int level);

    internal override object[] Describe(int level) =>
        [RoundedPercent(StackRate(level)), maxStacks, BlowBonus(level).Rate / 100 + 100, BlowBonus(level).Flat];

    protected int RollStacks(BattleRole caster, BattleRole target)
    {
        int stacks = target.StacksOf(buff) + 1;
        long extra = SkillUtil.CalcSkillEffect(caster, SkillIds.ExtraStack, null, null);
        return (int)Math.Min(stacks + Math.Max(extra, 0), maxStacks);
    }

    protected int RollDamage(BattleRole caster, BattleRole target, int level) =>
        BattleUtil.calcAttackAttrDamage(caster, target, BlowBonus(level).Rate, BlowBonus(level).Flat);

    protected void Lay(BattleRole target, int stacks, int valuePerStack, int milliseconds = BattleBuff.Lasting) =>
        target.attachBuff(buff, milliseconds, valuePerStack, stacks)?.buffCount = stacks;
}

/// <summary>Frost, the mage's basic attack. Its stacks lower the target's defence, for this blow already.</summary>
internal sealed class SkillHandler_021() : StackScript(2001, Buff.Frost, maxStacks: 5)
{
    protected override int StackRate(int level) => 200 + level * 15;

    protected override (int Rate, int Flat) BlowBonus(int level) => (level * 600, level * 50);

    protected override long Cast(BattleRole caster, BattleRole target, int level)
    {
        Lay(target, RollStacks(caster, target), StackRate(level));
        return LandBasicAttack(caster, target, RollDamage(caster, target, level));
    }
}

/// <summary>Arcane stacks lower the target's attack.</summary>
internal sealed class SkillHandler_022() : StackScript(2002, Buff.Arcane, maxStacks: 7)
{
    protected override int StackRate(int level) => 200 + level * 10;

    protected override (int Rate, int Flat) BlowBonus(int level) => (level * 1200, level * 75);

    protected override long Cast(BattleRole caster, BattleRole target, int level)
    {
        Lay(target, RollStacks(caster, target), StackRate(level));
        BattleUtil.Land(caster, target, RollDamage(caster, target, level));
        return 0;
    }
}

/// <summary>Each burn stack deals a share of this blow every second.</summary>
internal sealed class SkillHandler_023() : StackScript(2003, Buff.Burn, maxStacks: 10)
{
    private const int Seconds = 5;

    internal override object[] Describe(int level)
    {
        object[] values = base.Describe(level);
        return [.. values[..2], Seconds, .. values[2..]];
    }

    protected override int StackRate(int level) => 1000 + level * 400;

    protected override (int Rate, int Flat) BlowBonus(int level) => (level * 1800, level * 100);

    protected override long Cast(BattleRole caster, BattleRole target, int level)
    {
        // The blow is drawn before the stacks, because the burn is sized on it.
        int damage = RollDamage(caster, target, level);
        int stacks = RollStacks(caster, target);
        Lay(target, stacks, Math.Max(Rate.Of(damage, StackRate(level)), 1), BattleBuff.Seconds(Seconds));
        BattleUtil.Land(caster, target, damage);
        return 0;
    }
}

/// <summary>Answers the stacking scripts with the number of extra stacks. It works at level 0 too.</summary>
internal sealed class SkillHandler_028() : SelfScript(SkillIds.ExtraStack)
{
    private const int StacksLaid = 2;

    internal override object[] Describe(int level) => [RoundedPercent(Chance(level)), StacksLaid];

    protected override long Cast(BattleRole caster, int level) => Rate.RollFromOne(Chance(level)) ? StacksLaid - 1 : 0;

    private static int Chance(int level) => 500 + level * 70;
}
