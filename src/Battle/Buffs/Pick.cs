/*
 * Names the buff ids that a challenge run hands out. BuffedAttributes looks up those that touch
 * attributes, and does so only while Fight.IsChallenge holds; outside a challenge the same buff on
 * a fighter leaves its attributes unchanged.
 */
namespace Everfray.Battle;

/// <summary>The temporary skills of a challenge run. Each id is a row of the pick table and a buff.</summary>
public static class Pick
{
    public const Const.buff Attack = Const.buff.攻击强化;
    public const Const.buff FixedDamage = Const.buff.固攻强化;
    public const Const.buff Defence = Const.buff.防御强化;
    public const Const.buff FixedDefence = Const.buff.固防强化;
    public const Const.buff LifeSteal = Const.buff.吸血强化;
    public const Const.buff Dodge = Const.buff.闪避强化;
    public const Const.buff Cut = Const.buff.技能割裂;
    public const Const.buff CriticalCut = Const.buff.暴击割裂;
    public const Const.buff ArmourBreak = Const.buff.破甲;
    public const Const.buff Exposed = Const.buff.爆伤强化;
    /// <summary>
    /// Adds the product of its two values to the fixed damage bonus, whereas FixedDamage adds its
    /// first value alone.
    /// </summary>
    public const Const.buff Enrage = Const.buff.激怒;
    public const Const.buff BasicAttack = Const.buff.普攻强化;
    public const Const.buff Hit = Const.buff.命中强化;
    public const Const.buff Resilience = Const.buff.韧性强化;
    public const Const.buff CoreSkill = Const.buff.核心技能;
    public const Const.buff ControlSkill = Const.buff.控制强化;
    /// <summary>
    /// Works against its bearer: attack is multiplied by one minus its rate, after the Attack pick
    /// has raised it.
    /// </summary>
    public const Const.buff Weakness = Const.buff.虚弱诅咒;
    public const Const.buff QuickItems = Const.buff.道具达人;
    public const Const.buff CritTactics = Const.buff.暴击战术;
    public const Const.buff CritRate = Const.buff.暴击强化;
    public const Const.buff Sorcery = Const.buff.术士之心;
    public const Const.buff DodgeTactics = Const.buff.闪避战术;
    /// <summary>
    /// The shell picks add to the ordinary ones instead of replacing them. For defence the two
    /// raises are applied one after the other; for fixed defence, dodge and resilience the values
    /// are summed.
    /// </summary>
    public const Const.buff ShellDefence = Const.buff.龟壳之力1;
    public const Const.buff ShellFixedDefence = Const.buff.龟壳之力2;
    public const Const.buff ShellDodge = Const.buff.龟壳之力3;
    public const Const.buff ShellResilience = Const.buff.龟壳之力4;
}
