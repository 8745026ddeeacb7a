/*
 * Checks for the buff before granting it, so a repeated cast neither renews nor stacks it.
 */
namespace Everfray.Battle;

/// <summary>A companion's passive: one buff for the whole fight, given once.</summary>
internal abstract class BlessingScript(int skillId, Const.buff buff, int ratePerLevel) : CompanionScript(skillId)
{
    /// <summary>
    /// Just under 10,000 seconds, about 2.8 hours.
    /// </summary>
    private const int Milliseconds = 9_999_999;

    internal override object[] Describe(int level) => [FixedPercent(level * ratePerLevel)];

    protected override long Serve(BattleRole hero, BattleRole? enemy, int level)
    {
        if (hero.checkBuffValid(buff))
            return 0;
        Grant(hero, buff, Milliseconds, level * ratePerLevel);
        return level * ratePerLevel;
    }
}
