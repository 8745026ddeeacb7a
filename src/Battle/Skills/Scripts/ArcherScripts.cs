namespace Everfray.Battle;

/// <summary>The archer's basic attack.</summary>
internal sealed class SkillHandler_011() : BlowScript(3001, skillIncreaseArg: 400, skillAddArg: 50);

/// <summary>A volley of normal attacks. The level changes only the description's values, not the shots.</summary>
internal sealed class SkillHandler_012() : TargetedScript(3002)
{
    private const int Shots = 4;

    internal override object[] Describe(int level) => [Shots, Percent(level * 100), level * 10];

    protected override long Cast(BattleRole caster, BattleRole target, int level)
    {
        long last = 0;
        for (int shot = 0; shot < Shots; shot++)
            last = BattleUtil.calcNormalAttack(caster, target);
        return last;
    }
}

/// <summary>Poisons the target, then attacks.</summary>
internal sealed class SkillHandler_013() : TargetedScript(3003)
{
    private const int Seconds = 4;
    private const int SharePerLevel = 300;

    internal override object[] Describe(int level) => [Percent(level * SharePerLevel), Seconds];

    protected override long Cast(BattleRole caster, BattleRole target, int level)
    {
        Afflict(caster, target, Buff.Poison, Seconds, level * SharePerLevel);
        BattleUtil.calcNormalAttack(caster, target);
        return 0;
    }
}

/// <summary>Dazes the target, whose blows then do less.</summary>
internal sealed class SkillHandler_014() : DebuffScript(3004, Buff.Daze, seconds: 3, baseRate: 2000, ratePerLevel: 60);

/// <summary>Marks the target for extra damage, then attacks. A mark neither stacks nor is renewed.</summary>
internal sealed class SkillHandler_015() : TargetedScript(3005)
{
    private const int Seconds = 10;
    private const int RatePerLevel = 700;
    private const int FlatPerLevel = 35;
    private const int MaxStacks = 1;

    internal override object[] Describe(int level) => [Percent(level * RatePerLevel), level * FlatPerLevel, Seconds];

    protected override long Cast(BattleRole caster, BattleRole target, int level)
    {
        var mark = target.getBuff(Buff.Mark)
            ?? target.attachBuff(Buff.Mark, BattleBuff.Seconds(Seconds), level * FlatPerLevel, level * RatePerLevel);
        mark?.buffArg3 = Math.Min(mark.buffArg3 + 1, MaxStacks);
        Fight.Screen?.FlushBuff();
        return BattleUtil.calcNormalAttack(caster, target);
    }
}

/// <summary>More speed for the rest of the fight.</summary>
internal sealed class SkillHandler_016() : TargetedScript(3101)
{
    private const int Milliseconds = 1_410_065_408;
    private const int SpeedPerLevel = 5;

    internal override object[] Describe(int level) => [level * SpeedPerLevel];

    protected override long Cast(BattleRole caster, BattleRole target, int level) => Guarded(0, () =>
    {
        Grant(caster, Buff.Quickness, Milliseconds, level * SpeedPerLevel);
        return level * SpeedPerLevel;
    });
}

/// <summary>A chance of one more shot at a living target.</summary>
internal sealed class SkillHandler_017() : TargetedScript(3102)
{
    internal override object[] Describe(int level) => [Percent(Chance(level))];

    protected override long Cast(BattleRole caster, BattleRole target, int level)
    {
        if (!target.isAlive())
            return NoResult;
        if (Rate.Roll(Chance(level)))
            BattleUtil.calcNormalAttack(caster, target);
        return 0;
    }

    private static int Chance(int level) => 200 + level * 200;
}

/// <summary>A chance to shorten every running cooldown.</summary>
internal sealed class SkillHandler_018() : SelfScript(3103)
{
    private const int ChancePerLevel = 200;
    private const int Seconds = 1;

    internal override object[] Describe(int level) => [Percent(level * ChancePerLevel), Seconds];

    protected override long Cast(BattleRole caster, int level)
    {
        if (Rate.Roll(level * ChancePerLevel))
            caster.SubSkillCd(Seconds * 1000);
        return 0;
    }
}
