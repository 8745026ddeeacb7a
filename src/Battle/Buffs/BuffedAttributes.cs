/*
 * Turns an attribute's value into the one that counts in the fight, given the buffs on one
 * fighter. Apply picks the rule for the attribute; the rules read buffs through First, Second,
 * Either and Stacked, which yield 0 for a missing buff, so absent effects drop out of the sums.
 * Picked and RaisedBy let pick buffs count only in a challenge. The order of steps inside a rule
 * is part of the balance: what is added before a scaling is scaled with it, what is added after is
 * not.
 */
using static Everfray.Data.Const.attr;

namespace Everfray.Battle;

/// <summary>How a fighter's live buffs change its attributes. Each scaling truncates before the next one starts.</summary>
internal readonly struct BuffedAttributes(BattleRole role)
{
    /// <summary>
    /// The two bounds of attack get different bonuses. The drawbacks of the unstable force and
    /// might elixirs lower only the minimum, while the enlarging and might buffs raise only the
    /// maximum, so these widen the damage range.
    /// </summary>
    public long Apply(Const.attr attribute, long value) => attribute switch
    {
        MinKanJi or MinSheJi or MinFaShu => Attack(value, -Second(Buff.UnstableForceElixir) - Second(Buff.UnstableMightElixir)),
        MaxKanJi or MaxSheJi or MaxFaShu =>
            Attack(value, Either(Buff.Enlarge, Buff.GreaterEnlarge) + Either(Buff.MightElixir, Buff.UnstableMightElixir)),
        MinDef or MaxDef => Defence(value),
        DmgReduce => Floor(value + Either(Buff.StoneElixir, Buff.UnstableStoneElixir)),
        FixedDmg => FixedDamage(value),
        FixedDef => FixedDefence(value),
        CritRate => Grown(Floor(value + Either(Buff.CritElixir, Buff.UnstableCritElixir) + Picked(Pick.CritRate))),
        CirtDamage => Floor(value + First(Buff.CritDamage) - Second(Buff.UnstableCritElixir)),
        Dodge => Dodging(value),
        Hit => Grown(Floor(value - Either(Buff.Blind, Buff.GreaterBlind) + Picked(Pick.Hit))),
        Resilience => Floor(value - Second(Buff.UnstableIronElixir) + Picked(Pick.Resilience) + Picked(Pick.ShellResilience)),
        Suckblood => Floor(RaisedBy(Pick.LifeSteal, value)),
        Speed => Swiftness(value),
        _ => Floor(value),
    };

    /// <summary>
    /// Clamps at zero; it does no rounding.
    /// </summary>
    private static long Floor(long value) => Math.Max(value, 0);

    /// <summary>
    /// The bonus is relative to Rate.Whole and may be negative. Below -Rate.Whole the result turns
    /// negative, which callers catch with Floor.
    /// </summary>
    private static long Scale(long value, int bonus) => (long)((bonus + Rate.Whole) * Rate.Unit * value);

    /// <summary>
    /// A rate under 1 leaves the value alone, so a negative reduction can't become a gain.
    /// </summary>
    private static long Lower(long value, int rate) => rate >= 1 ? Rate.Of(value, Rate.Whole - rate) : value;

    private long Attack(long value, int bonus)
    {
        // Curse and Arcane join the bonus in one sum, so they offset it directly; the attack pick
        // then multiplies the result.
        value = RaisedBy(Pick.Attack, Scale(value, bonus - First(Buff.Curse) - Stacked(Buff.Arcane)));
        if (Fight.IsChallenge)
            value = (long)(value * (1 - First(Pick.Weakness) * Rate.Unit));
        // Floor comes before Growth and the hardening buffs, so they never magnify a negative
        // attack.
        return Hardened(Grown(Floor(value)));
    }

    private long Defence(long value)
    {
        value = RaisedBy(Pick.ShellDefence, RaisedBy(Pick.Defence, value));
        // Frost and Sunder are summed into a single reduction, applied after both defence picks
        // have raised the value.
        return Floor(Lower(value, Stacked(Buff.Frost) + Either(Buff.Sunder, Buff.GreaterSunder))) - Second(Buff.Curse);
    }

    private long FixedDamage(long value)
    {
        int bonus = Either(Buff.ForceElixir, Buff.UnstableForceElixir) + First(Buff.FireTotem) + First(Buff.BloodPrice)
            - Stacked(Buff.Arcane) + (Fight.IsChallenge ? First(Pick.FixedDamage) + Stacked(Pick.Enrage) : 0);
        // The totem's and Haste's flat amounts join after the scaling, so the bonus doesn't
        // enlarge them, but Agility and Unyielding still do.
        return Hardened(Floor(Scale(value, bonus) + Second(Buff.FireTotem) + Second(Buff.Haste)));
    }

    private long FixedDefence(long value)
    {
        int bonus = Either(Buff.IronElixir, Buff.UnstableIronElixir) + First(Buff.EarthTotem) - Second(Buff.UnstableDodgeElixir)
            + Picked(Pick.FixedDefence) + Picked(Pick.ShellFixedDefence);
        return Floor(Scale(value, bonus) + Second(Buff.EarthTotem));
    }

    private long Dodging(long value)
    {
        value += First(Buff.Evasion) + Either(Buff.Cloak, Buff.GreaterCloak) + Either(Buff.DodgeElixir, Buff.UnstableDodgeElixir)
            + Picked(Pick.Dodge) + Picked(Pick.ShellDodge);
        // The wind totem scales the whole sum, flat dodge from buffs included.
        return Floor(role.getBuff(Buff.WindTotem) is { } wind ? Scale(value, wind.buffArg1) : value);
    }

    private long Swiftness(long value)
    {
        // Slow also cuts the speed gained here, but not Haste, which is added after it. Speed 100
        // with Boots 50, a Slow that halves and Haste 20 gives 150, then 75, then 95.
        value += First(Buff.Quickness) + Either(Buff.Boots, Buff.GreaterBoots);
        return Floor(Lower(value, First(Buff.Slow)) + First(Buff.Haste));
    }

    private long Grown(long value) => role.checkBuffValid(Buff.Growth) ? Rate.Raise(value, Stacked(Buff.Growth)) : value;

    /// <summary>
    /// The two shares are added, not compounded: 10% and 10% give a factor of 1.2, not 1.21.
    /// </summary>
    private long Hardened(long value) =>
        (long)(value * (1 + (Stacked(Buff.Agility) * Rate.Unit + Stacked(Buff.Unyielding) * Rate.Unit)));

    private long RaisedBy(Const.buff pick, long value) => Fight.IsChallenge ? Rate.Raise(value, First(pick)) : value;

    private int Picked(Const.buff pick) => Fight.IsChallenge ? First(pick) : 0;

    private int First(Const.buff id) => role.getBuff(id)?.buffArg1 ?? 0;

    private int Second(Const.buff id) => role.getBuff(id)?.buffArg2 ?? 0;

    private int Either(Const.buff lesser, Const.buff greater) => First(lesser) + First(greater);

    /// <summary>
    /// The product of the buff's two values: 200 and 3 give 600.
    /// </summary>
    private int Stacked(Const.buff id) => role.getBuff(id) is { } buff ? buff.buffArg1 * buff.buffArg2 : 0;
}
