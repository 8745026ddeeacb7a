/*
 * Turns the warrior's skill level into bleeds, guards, debuffs and stronger blows. Active skills
 * put their buff in place first and strike afterwards, returning the result of the attack; the
 * passives roll a chance or grant a lasting bonus. Where a rate has a fixed base, one private
 * helper feeds both Describe and the cast, which keeps the text and the effect equal.
 */
namespace Everfray.Battle;

/// <summary>The warrior's basic attack.</summary>
internal sealed class SkillHandler_001() : BlowScript(1001, skillIncreaseArg: 2700, skillAddArg: 150);

/// <summary>Opens a long-bleeding gash, then attacks.</summary>
internal sealed class SkillHandler_002() : TargetedScript(1002)
{
    private const int Seconds = 20;
    private const int SharePerLevel = 6000;
    private const int FlatPerLevel = 150;

    internal override object[] Describe(int level) => [Percent(level * SharePerLevel), level * FlatPerLevel, Seconds];

    protected override long Cast(BattleRole caster, BattleRole target, int level)
    {
        // The share and the flat part both scale with level: level 2 passes 12000 and 300.
        Afflict(caster, target, Buff.Gash, Seconds, level * SharePerLevel, level * FlatPerLevel);
        return BattleUtil.calcNormalAttack(caster, target);
    }
}

/// <summary>Raises the caster's guard, target or not, then attacks.</summary>
internal sealed class SkillHandler_003() : SkillScript(1003)
{
    private const int Seconds = 24;
    private const int FlatPerLevel = 50;

    public override long doSkillAction(BattleRole battleRole, BattleRole?[]? myTeam, BattleRole?[]? targetRole)
    {
        int level = LevelOf(battleRole);
        Grant(battleRole, Buff.Bulwark, BattleBuff.Seconds(Seconds), SkillDefence(level), level * FlatPerLevel);
        return BattleUtil.selectEnemyRole(targetRole) is { } target ? BattleUtil.calcNormalAttack(battleRole, target) : NoResult;
    }

    internal override object[] Describe(int level) => [RoundedPercent(SkillDefence(level)), level * FlatPerLevel, Seconds];

    /// <summary>
    /// Level 2 gives 1000 + 2 * 85 = 1170, shown as 11.7.
    /// </summary>
    private static int SkillDefence(int level) => 1000 + level * 85;
}

/// <summary>Slows the target.</summary>
internal sealed class SkillHandler_004() : DebuffScript(1004, Buff.Slow, seconds: 30, baseRate: 500, ratePerLevel: 100);

/// <summary>A blow that grows with the share of HP that the target has lost.</summary>
internal sealed class SkillHandler_005() : TargetedScript(1005)
{
    private const int RatePerLevel = 9000;

    internal override object[] Describe(int level) => [Percent(level * RatePerLevel)];

    /// <summary>
    /// At level 2 against a target with a quarter of its HP, the extra rate is 0.75 * 9000 * 2 =
    /// 13500; at full HP it is 0. An error is caught and yields NoResult.
    /// </summary>
    protected override long Cast(BattleRole caster, BattleRole target, int level) =>
        Guarded(NoResult, () => BattleUtil.Blow(caster, target, (int)((1 - target.HpShare) * RatePerLevel * level), 0));
}

/// <summary>A chance of a short, heavy bleed.</summary>
internal sealed class SkillHandler_006() : TargetedScript(1101)
{
    private const int Chance = 1000;
    private const int Seconds = 3;

    internal override object[] Describe(int level) => [Percent(Chance), Percent(Share(level)), Seconds];

    /// <summary>
    /// A failed roll and a caught error both return 0.
    /// </summary>
    protected override long Cast(BattleRole caster, BattleRole target, int level) =>
        Guarded(0, () => Rate.Roll(Chance) ? Afflict(caster, target, Buff.Bleed, Seconds, Share(level)) : 0);

    /// <summary>
    /// Level 4 gives 22000, or 220%.
    /// </summary>
    private static int Share(int level) => 20000 + level * 500;
}

/// <summary>A chance that every blow is critical for a moment.</summary>
internal sealed class SkillHandler_007() : SelfScript(1102)
{
    private const int Seconds = 2;

    internal override object[] Describe(int level) => [Percent(Chance(level)), Seconds];

    protected override long Cast(BattleRole caster, int level)
    {
        if (Rate.Roll(Chance(level)))
            Grant(caster, Buff.SureCrit, BattleBuff.Seconds(Seconds));
        return 0;
    }

    /// <summary>
    /// Level 10 gives 800, or 8%.
    /// </summary>
    private static int Chance(int level) => 500 + level * 30;
}

/// <summary>More critical damage for the rest of the fight.</summary>
internal sealed class SkillHandler_008() : SelfScript(1103)
{
    /// <summary>
    /// Over eleven days, which outlasts a fight and still fits an int as milliseconds.
    /// </summary>
    private const int Seconds = 999_999;

    internal override object[] Describe(int level) => [Percent(Rating(level))];

    protected override long Cast(BattleRole caster, int level)
    {
        Grant(caster, Buff.CritDamage, BattleBuff.Seconds(Seconds), Rating(level));
        return Rating(level);
    }

    private static int Rating(int level) => 2000 + level * 1000;
}
