/*
 * Gives the hero timed buffs on a companion's behalf. The totems share TotemScript and differ just
 * in skill id and buff, while the haste script grants a flat amount of speed and the wind totem
 * leaves its work to BlessingScript.
 */
namespace Everfray.Battle;

/// <summary>Sets up a fresh totem, which raises one of the hero's attributes while it stands.</summary>
internal abstract class TotemScript(int skillId, Const.buff buff) : CompanionScript(skillId)
{
    private const int RatePerLevel = 200;
    /// <summary>
    /// Fills a placeholder of the text and has no part in Serve.
    /// </summary>
    private const int TextOnlyValue = 10;
    private const int Seconds = 20;

    internal override object[] Describe(int level) => [FixedPercent(level * RatePerLevel), TextOnlyValue, Seconds];

    protected override long Serve(BattleRole hero, BattleRole? enemy, int level)
    {
        // Removing the old totem first makes the new one start with its own rate and full
        // duration.
        hero.removeBuff(buff);
        Grant(hero, buff, BattleBuff.Seconds(Seconds), level * RatePerLevel);
        return 0;
    }
}

internal sealed class SkillHandler_5001() : TotemScript(5001, Buff.FireTotem);

internal sealed class SkillHandler_5002() : TotemScript(5002, Buff.EarthTotem);

/// <summary>More speed for a time.</summary>
internal sealed class SkillHandler_5003() : CompanionScript(5003)
{
    private const int SpeedPerLevel = 2;
    private const int TextOnlyValue = 10;
    private const int Seconds = 30;

    internal override object[] Describe(int level) => [level * SpeedPerLevel, TextOnlyValue, Seconds];

    protected override long Serve(BattleRole hero, BattleRole? enemy, int level)
    {
        Grant(hero, Buff.Haste, BattleBuff.Seconds(Seconds), level * SpeedPerLevel);
        // Reports the speed granted, where a totem reports 0.
        return level * SpeedPerLevel;
    }
}

/// <summary>More dodge.</summary>
internal sealed class SkillHandler_5004() : BlessingScript(5004, Buff.WindTotem, ratePerLevel: 200);
