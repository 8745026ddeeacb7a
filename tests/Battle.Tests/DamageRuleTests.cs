/*
 * Checks the arithmetic of a single blow: whether it lands or is critical, how much damage it
 * carries and what it takes from the defender. The tests set attributes and buffs on the shared
 * Hero and Foe, call BattleUtil and compare exact integers. Where chance plays a part, Dice.Roll
 * supplies the draws in the order the code asks for them, so the hit draw stands before the
 * critical one. The last tests cover what follows from a blow, such as blocks and monster skills,
 * and the choice of the next skill.
 */
using static Everfray.Data.Const.attr;
using static Everfray.Model.BattleType.attackResult;

namespace Everfray.Battle.Tests;

public sealed class DamageRuleTests : FightTest
{
    [Theory]
    [InlineData(0, 0, 2000)]
    [InlineData(1000, 1000, 2000)]
    [InlineData(9900, 0, 9801)]
    [InlineData(10000, 1000, 7433)] // 10000 / 13100 * 10000 - 200 = 7433.6
    public void An_attack_lands_up_to_the_hit_chance(int hit, int dodge, int lastDrawThatLands)
    {
        Set(Hero, (Hit, hit));
        Set(Foe, (Dodge, dodge));

        // A draw equal to the chance still lands, and one more misses. The first two rows rest on
        // a floor of 2000, while 9900 / 10000 * 9900 gives 9801.
        Assert.Equal(RESULT_HIT, Dice.Roll([lastDrawThatLands, 1], () => BattleUtil.calcAttackResult(Hero, Foe)));
        Assert.Equal(RESULT_MISS, Dice.Roll([lastDrawThatLands + 1, 1], () => BattleUtil.calcAttackResult(Hero, Foe)));
    }

    [Theory]
    [InlineData(10000, 0, 9900)]
    [InlineData(3000, 1000, 2195)] // 3000 / 4100 * 3000 = 2195.1
    public void An_attack_is_critical_up_to_the_critical_chance(int rating, int resilience, int lastCriticalDraw)
    {
        Set(Hero, (CritRate, rating));
        Set(Foe, (Resilience, resilience));

        // The leading draw of 1 makes the blow land, so the second draw alone decides between
        // critical and plain.
        Assert.Equal(RESULT_CRIT, Dice.Roll([1, lastCriticalDraw], () => BattleUtil.calcAttackResult(Hero, Foe)));
        Assert.Equal(RESULT_HIT, Dice.Roll([1, lastCriticalDraw + 1], () => BattleUtil.calcAttackResult(Hero, Foe)));
    }

    [Fact]
    public void A_sure_critical_hit_and_a_missing_fighter_take_no_draws()
    {
        Hero.attachBuff(Buff.SureCrit, 1000);

        Assert.Equal(RESULT_CRIT, Dice.Roll([], () => BattleUtil.calcAttackResult(Hero, Foe)));
        Assert.Equal(RESULT_MISS, Dice.Roll([], () => BattleUtil.calcAttackResult(Hero, null)));
        Assert.Equal(0, Dice.Roll([], () => BattleUtil.calcNormalAttack(Hero, null)));
    }

    [Fact]
    public void Damage_goes_through_every_attribute_in_order()
    {
        // The single draw is the attack, 1001. Defence is not drawn but averaged, and (100 + 301)
        // / 2 drops its half to 200; with 200.5 the result would be 1669. The factor 1.17 is the
        // skill's 2700 less SKILLDEF 1000, and 1.25 is DmgAdd 3000 less DmgReduce 500, both in
        // ten-thousandths.
        Set(Hero, (MinKanJi, 900), (MaxKanJi, 1100), (KanJiAdd, 2500), (FixedDmg, 70), (DmgAdd, 3000));
        Set(Foe, (MinDef, 100), (MaxDef, 301), (DEFIncrease, 5000), (FixedDef, 20), (SKILLDEFreduce, 9), (SKILLDEF, 1000),
            (DmgReduce, 500));

        // (1.25 * 1001 - 1.5 * 200 + 70 - 20 + 150 - 9) * 1.17 * 1.25 = 1670.5
        Assert.Equal(1670, Dice.Roll([1001], () => BattleUtil.calcAttackAttrDamage(Hero, Foe, 2700, 150)));
        Assert.Equal((1100, 10_000), (Game.MaxAtk, Game.MaxHp));
    }

    [Theory]
    [InlineData(SysBasicCfg.ZhanShi, 30_000)]
    [InlineData(SysBasicCfg.SheShou, 45_004)] // An archer's rate carries one more 1/10000.
    [InlineData(SysBasicCfg.FaShi, 50_000)]
    [InlineData(Slime, 50_000)]
    public void Each_kind_of_fighter_attacks_with_its_own_range(int kind, int damage)
    {
        // The item id selects which of the three ranges counts. Only minimums are raised, so there
        // is no span to draw from and the list of draws stays empty. For the archer, 45,000 *
        // 1.0001 = 45,004.5 is cut to 45,004.
        Hero.roleInfo.itemId_ = kind;
        Set(Hero, (MinKanJi, 30_000), (MinSheJi, 45_000), (MinFaShu, 50_000));

        Assert.Equal(damage, Dice.Roll([], () => BattleUtil.calcAttackAttrDamage(Hero, Foe, 0, 0)));
    }

    [Fact]
    public void Damage_has_floors_and_saturates()
    {
        // The two reductions of 500 % would turn the factors negative, but their floors together
        // leave one hundredth: 10,050 becomes 100.
        Set(Hero, (MinKanJi, 10_050));
        Set(Foe, (SKILLDEF, 50_000), (DmgReduce, 50_000));
        Assert.Equal(100, BattleUtil.calcAttackAttrDamage(Hero, Foe, 0, 0));

        Set(Foe, (FixedDef, 1_000_000));
        Assert.Equal(1, BattleUtil.calcAttackAttrDamage(Hero, Foe, 0, 0));

        // The foe's earlier reductions still apply, so each factor is 1 + 10 - 5 = 6. About 2
        // billion * 36 does not fit an int and must stop at its maximum instead of wrapping.
        Set(Hero, (MinKanJi, 2_000_000_000), (DmgAdd, 100_000));
        Assert.Equal(int.MaxValue, BattleUtil.calcAttackAttrDamage(Hero, Foe, 100_000, 0));
        Assert.Equal(int.MaxValue, BattleUtil.notifyDamageAttack(Hero, Foe, int.MaxValue, RESULT_CRIT));
    }

    [Fact]
    public void Buffs_change_the_skill_factor_and_the_flat_damage()
    {
        // The arguments after the duration are the buff's first and second values. Rates count in
        // ten-thousandths, so Surge's 1000 is 0.1, while Mark's 35 and Bulwark's 50 are flat
        // amounts applied before the rates.
        Hero.attachBuff(Buff.Surge, 1000, 1000);
        Hero.attachBuff(Buff.BloodPrice, 1000, 0, 2000);
        Hero.attachBuff(Buff.Daze, 1000, 500);
        Foe.attachBuff(Buff.Mark, 1000, 35, 700)!.buffArg3 = 1;
        Foe.attachBuff(Buff.Bulwark, 1000, 1100, 50);

        // (100 + 35 - 50) * (1 + 0.1 + 0.2 + 0.07 - 0.05 - 0.11) = 102.85
        Assert.Equal(102, BattleUtil.calcAttackAttrDamage(Hero, Foe, 0, 0));
    }

    [Theory]
    [InlineData(10000, 0, 2000)]
    [InlineData(40000, 1000, 3578)] // 40000 / 44100 * 40000 - 500 = 35781
    public void A_critical_hit_does_at_least_double_damage(int rating, int resilience, long loss)
    {
        Set(Hero, (CirtDamage, rating));
        Set(Foe, (Resilience, resilience));

        // In the first row 10000 / 10100 * 10000 is a rate of only 0.99, so the floor of 2
        // applies. In the second, 3.578 * 1000 gives 3578.
        Assert.Equal(loss, BattleUtil.notifyDamageAttack(Hero, Foe, 1000, RESULT_CRIT));
        Assert.Equal(100_000 - loss, Foe.hp);
    }

    [Theory]
    [InlineData(39, 500, RESULT_HIT, 500)]
    [InlineData(40, 500, RESULT_HIT, 200)]
    [InlineData(40, 100, RESULT_HIT, 1)]
    [InlineData(40, 500, RESULT_MISS, 0)]
    public void The_second_accessory_blocks_from_level_40(int level, int damage, BattleType.attackResult result, long loss)
    {
        // The row makes the block certain with 10,000 and takes 300 off the blow, but a blow that
        // lands still costs at least 1. In the last row the cooldown has begun as well, although
        // the blocked attack was a miss.
        shipinDBModel.Instance.LoadRows(new shipinEntity { Id = 2, shipinlevel = 2, EffecArg1 = 10_000, EffecArg3 = 300 });
        (Me.Role.level, Me.playerData.ShiPinEntitys[1]) = (level, new ShiPinEntity());

        Assert.Equal(loss, BattleUtil.notifyDamageAttack(Foe, Hero, damage, result));
        Assert.Equal(500, BattleUtil.notifyDamageAttack(Foe, Hero, 500, RESULT_HIT)); // It is cooling down.
    }

    [Fact]
    public void A_block_skill_without_a_row_adds_no_damage()
    {
        Me.Role.level = 40;
        SkillCfgDBModel.Instance.LoadRows();

        Assert.Equal(500, BattleUtil.notifyDamageAttack(Foe, Hero, 500, RESULT_HIT));
    }

    [Fact]
    public void Monster_skills_trigger_on_dodges_wounds_and_critical_hits()
    {
        foreach (int skill in new[] { 90002, 90003, 90004 })
            Teach(Foe, skill);

        BattleUtil.notifyDamageAttack(Hero, Foe, 100, RESULT_MISS);
        Assert.Equal([(90003, 100, 1)], Foe.buffs.Select(buff => (buff.buffId, buff.buffArg1, buff.buffArg2)));

        BattleUtil.notifyDamageAttack(Hero, Foe, 100, RESULT_CRIT);
        // The critical blow itself costs 200, twice its 100. The other 5000 also comes off the
        // monster, while the hero's health stays whole.
        Assert.Equal((100_000 - 5000 - 200, 10_000), (Foe.hp, Hero.hp));
        Assert.Equal(1, Foe.getBuff(Buff.Unyielding)?.buffArg2);
    }

    [Fact]
    public void The_ready_skill_with_the_longest_cooldown_is_cast_first()
    {
        SkillCfgDBModel.Instance.LoadRows([new() { Id = 1, cool = 5 }, new() { Id = 2, cool = 9 }, new() { Id = 3, cool = 9 }]);
        foreach (int skill in new[] { 1, 2, 3 })
            Teach(Hero, skill);
        Assert.Equal(-1, Hero.GetCD(2));

        // Skills 2 and 3 tie at nine seconds and the earlier one wins. At 9000 it is still
        // cooling, so 3 steps in; it is ready only once the round has passed 9000.
        var first = BattleUtil.selectUseSkill(Hero);
        Hero.beginSkillCd(9000, first, 0);
        Game.BattleRound = 9000;
        int? whileCooling = BattleUtil.selectUseSkill(Hero)?.Id;
        Game.BattleRound = 9001;

        Assert.Equal((2, 3, 2), (first?.Id, whileCooling, BattleUtil.selectUseSkill(Hero)?.Id));
    }
}
