/*
 * Curses the enemy or trades the hero's HP for power, with the companion as caster and the hero as
 * the one who strikes, pays or gains. The curse and the draining blow need an enemy and return 0
 * without one; the other two work on the hero alone. Rates are in 1/10000 and grow in proportion
 * to the companion's skill level.
 */
namespace Everfray.Battle;

/// <summary>A curse that lowers the enemy's attack.</summary>
internal sealed class SkillHandler_6001() : CompanionScript(6001)
{
    private const int RatePerLevel = 30;
    private const int TextOnlyValue = 5;
    private const int Seconds = 20;

    internal override object[] Describe(int level) => [FixedPercent(level * RatePerLevel), TextOnlyValue, Seconds];

    protected override long Serve(BattleRole hero, BattleRole? enemy, int level)
    {
        if (enemy is null)
            return 0;
        // The old curse goes first, so that the new one brings its own rate and full time.
        enemy.removeBuff(Buff.Curse);
        Grant(enemy, Buff.Curse, BattleBuff.Seconds(Seconds), level * RatePerLevel);
        return level * RatePerLevel;
    }
}

/// <summary>The hero strikes and is healed by the damage dealt.</summary>
internal sealed class SkillHandler_6002() : CompanionScript(6002)
{
    private const int RatePerLevel = 300;
    private const int TextOnlyValue = 10;

    internal override object[] Describe(int level) => [FixedPercent(level * RatePerLevel), TextOnlyValue];

    protected override long Serve(BattleRole hero, BattleRole? enemy, int level)
    {
        if (enemy is null)
            return 0;
        long dealt = BattleUtil.Blow(hero, enemy, level * RatePerLevel, 0);
        // The heal starts from what the blow returned, passes through the hero's thirst, and is
        // then narrowed from long to the int that Heal takes.
        GameManage.Instance?.Heal(hero, Rate.Saturate(hero.WithThirst(dealt)));
        return level * RatePerLevel;
    }
}

/// <summary>The hero pays half of the present HP for stronger blows.</summary>
internal sealed class SkillHandler_6003() : CompanionScript(6003)
{
    private const int Price = 5000;
    private const int RatePerLevel = 100;
    private const int TextOnlyValue = 10;
    private const int Seconds = 30;

    internal override object[] Describe(int level) =>
        [FixedPercent(Price), TextOnlyValue, FixedPercent(level * RatePerLevel), Seconds];

    protected override long Serve(BattleRole hero, BattleRole? enemy, int level)
    {
        // Taken from present HP, not maximum: 800 HP costs 400, and a repeat at 400 costs 200.
        int loss = Rate.Of(hero.hp, Price);
        hero.LoseHp(loss);
        GameManage.Instance?.ShowSacrifice(hero, loss);
        // The rate travels as the buff's second argument; the first stays 0.
        Grant(hero, Buff.BloodPrice, BattleBuff.Seconds(Seconds), second: level * RatePerLevel);
        return 0;
    }
}

/// <summary>Whatever life the hero steals heals more.</summary>
internal sealed class SkillHandler_6004() : BlessingScript(6004, Buff.Thirst, ratePerLevel: 600);
