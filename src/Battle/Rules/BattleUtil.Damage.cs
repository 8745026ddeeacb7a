/*
 * Computes how hard a blow is before hit, dodge or critical come in. RollRawDamage sets a drawn
 * attack against the target's defence, and ApplySkillFactors adds skill bonuses and buffs and
 * multiplies by two factors. No HP is lost here, so damage over time and items can use the result
 * as a mere measure; notifyDamageAttack applies it.
 */
using static Everfray.Data.Const.attr;

namespace Everfray.Battle;

public static partial class BattleUtil
{
    /// <summary>
    /// In 1/10000: each of the two factors keeps at least a tenth, so together they never go below
    /// a hundredth.
    /// </summary>
    private const int LeastDamageFactor = 1000;

    /// <summary>The damage of one blow before its result is rolled: at least 1, or 0 when a fighter is missing.</summary>
    /// <param name="attacker">Who strikes.</param>
    /// <param name="target">Who is struck.</param>
    /// <param name="bonusRate">The skill's extra damage in 1/10000.</param>
    /// <param name="flatBonus">The skill's flat extra damage.</param>
    public static int calcAttackAttrDamage(BattleRole? attacker, BattleRole? target, int bonusRate, int flatBonus)
    {
        if (attacker is null || target is null)
            return 0;
        try
        {
            return ApplySkillFactors(attacker, target, RollRawDamage(attacker, target), bonusRate, flatBonus);
        }
        catch (Exception error)
        {
            // An error is reported and the blow counts as 0, so the fight goes on.
            WrenException.catchException(error);
            return 0;
        }
    }

    private static double RollRawDamage(BattleRole attacker, BattleRole target)
    {
        var (low, high, bonus) = AttackOf(attacker);
        // Records the top of the range, not the value drawn for this blow.
        if (attacker.IsPlayer)
            GameManage.Instance?.RecordPeaks(high, attacker.Int(HP));

        int attack = high > low ? WrenRand.randInt(low, high) : low;
        int defence = (target.Int(MinDef) + target.Int(MaxDef)) / 2;
        // Attack 200 with bonus 2000 gives 240; defence 100 with an increase of 1000 gives 110;
        // 130 remain. Fixed damage and defence come after the floor of 1, so raw can still fall
        // below it until ApplySkillFactors lifts it.
        double raw = Math.Max((bonus + Rate.Whole) * 0.0001 * attack - (target.Int(DEFIncrease) * 0.0001 + 1) * defence, 1)
            + attacker.Int(FixedDmg) - target.Int(FixedDef);
        // Value per stack times stacks, multiplied in 64 bits so that many stacks cannot overflow.
        if (Fight.IsChallenge && target.getBuff(Pick.ArmourBreak) is { } broken)
            raw += (long)broken.buffArg1 * broken.buffArg2;
        return raw;
    }

    // A monster's item id is no profession, so it attacks with the mage's range.
    private static (int Low, int High, int Bonus) AttackOf(BattleRole role) => role.roleInfo.itemId_ switch
    {
        SysBasicCfg.ZhanShi => (role.Int(MinKanJi), role.Int(MaxKanJi), role.Int(KanJiAdd)),
        SysBasicCfg.SheShou => (role.Int(MinSheJi), role.Int(MaxSheJi), role.Int(SheJiAdd) + 1),
        _ => (role.Int(MinFaShu), role.Int(MaxFaShu), role.Int(FaShuAdd)),
    };

    private static int ApplySkillFactors(BattleRole attacker, BattleRole target, double raw, int bonusRate, int flatBonus)
    {
        bonusRate += (attacker.getBuff(Buff.Surge)?.buffArg1 ?? 0) + (attacker.getBuff(Buff.BloodPrice)?.buffArg2 ?? 0);
        double damage = Math.Max(Math.Max(raw, 1) + flatBonus, 1);
        damage = Math.Max(damage - target.Int(SKILLDEFreduce), 1);
        if (target.getBuff(Buff.Mark) is { } mark)
        {
            // The third argument multiplies both the rate and the flat part. Added after
            // SKILLDEFreduce, the flat part is not lessened by it.
            bonusRate += mark.buffArg2 * mark.buffArg3;
            damage += mark.buffArg1 * mark.buffArg3;
        }

        // Daze sits on the attacker but counts as extra skill defence for the target.
        int skillDefence = target.Int(SKILLDEF) + (attacker.getBuff(Buff.Daze)?.buffArg1 ?? 0);
        if (target.getBuff(Buff.Bulwark) is { } bulwark)
        {
            skillDefence += bulwark.buffArg1;
            damage = Math.Max(damage - bulwark.buffArg2, 1);
        }

        // Bonus 7000 against skill defence 2000 gives 15000, or 1.5. DmgAdd 1000 against DmgReduce
        // 6000 gives 0.5, so 200 damage ends as 150.
        int skillFactor = Math.Max(bonusRate + Rate.Whole - skillDefence, LeastDamageFactor);
        int generalFactor = Math.Max(attacker.Int(DmgAdd) + Rate.Whole - target.Int(DmgReduce), LeastDamageFactor);
        return int.CreateSaturating(Math.Max(damage * (skillFactor * Rate.Unit * generalFactor * Rate.Unit), 1));
    }

    /// <summary>
    /// Reads through getAttrValue, so live buffs are already in each figure.
    /// </summary>
    private static int Int(this BattleRole role, Const.attr attribute) => (int)role.getAttrValue(attribute);
}
