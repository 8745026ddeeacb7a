namespace Everfray.Battle;

/// <summary>How speed shortens attack intervals and the cooldowns of cast skills.</summary>
public static class Cooldowns
{
    private const int HalvingSpeed = 300;

    /// <summary>What is left of an interval at the fighter's speed: 1 at speed 0, a half at 300.</summary>
    public static float SpeedFactor(BattleRole role)
    {
        long speed = role.getAttrValue(Const.attr.Speed);
        return 1 - (float)speed / (speed + HalvingSpeed);
    }

    /// <summary>The skill's cooldown in milliseconds at the fighter's speed.</summary>
    public static int AtSpeed(BattleRole role, SkillCfgEntity skill) => (int)(SpeedFactor(role) * (skill.cool * 1000));

    /// <summary>
    /// The milliseconds left of a cooldown on the local clock. A start in the future means that the clock was set back,
    /// which must not lock the item until it catches up.
    /// </summary>
    public static int Left(DateTime usedAt, int cooldown) =>
        Passed(usedAt) is { } passed ? (int)Math.Max(cooldown - passed, 0) : 0;

    /// <summary>More than the cooldown has passed on the local clock since the use; a clock set back counts as passed.</summary>
    public static bool HasPassed(DateTime usedAt, int cooldown) => Passed(usedAt) is not { } passed || passed > cooldown;

    /// <summary>Milliseconds since the use on the local clock; null when the clock has been set back before it.</summary>
    private static double? Passed(DateTime usedAt) =>
        (FrameClock.LocalNow - usedAt).TotalMilliseconds is >= 0 and var passed ? passed : null;

    /// <summary>The cooldown that a cast starts: two challenge picks each shorten that of a few skills further.</summary>
    public static int AfterCast(BattleRole role, SkillCfgEntity skill)
    {
        int cooldown = AtSpeed(role, skill);
        var pick = !Fight.IsChallenge ? null : skill.Id switch
        {
            1005 or 3005 or (int)Pick.CoreSkill => role.getBuff(Pick.CoreSkill),
            1004 or 3004 or (int)Pick.ControlSkill => role.getBuff(Pick.ControlSkill),
            _ => null,
        };
        return pick is null ? cooldown : (int)((1 - (float)pick.buffArg1 / Rate.Whole) * cooldown);
    }
}
