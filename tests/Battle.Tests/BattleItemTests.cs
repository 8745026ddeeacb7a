/*
 * Tests what battle items do to health and buffs, with the hero at 10,000 HP and the monster at
 * 100,000. Use loads a row with the values under test, then uses the item with scripted dice, so
 * each expected number can be worked out by hand; the test of shipped items reads the real table
 * instead.
 */
using static Everfray.Data.Const.attr;

namespace Everfray.Battle.Tests;

public sealed class BattleItemTests : FightTest
{
    /// <summary>
    /// Rates are in 1/10000: 5000 of the fixed 1000 is 500. The range "5000:5001" leaves out its
    /// upper end, so it yields 5000. For item 10901 a draw of 4999 brings the extra 1250 and 5000
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(10101, "5000:5001", new[] { 5000 }, 500)]
    [InlineData(10901, "25000", new[] { 5000 }, 2750)] // 2.5 * (100 + 1000)
    [InlineData(10901, "25000", new[] { 4999 }, 2750 + 1250)]
    public void An_attack_item_always_lands(int item, string value, int[] draws, long damage)
    {
        Set(Hero, (FixedDmg, 1000));

        Use(item, value, "125", draws);

        Assert.Equal(damage, 100_000 - Foe.hp);
    }

    [Fact]
    public void Every_shipped_item_with_a_buff_gives_it_to_the_right_fighter()
    {
        _ = Game;
        foreach (var item in attackitemCfgDBModel.Instance.GetList().Where(row => row.buffid != 0))
        {
            BattleItemManage.UseBattleItem(item.Id);

            // Integer division drops the last two digits, so 10201 falls in group 102. Groups 102,
            // 106 and 107 mark the monster, the others the hero.
            var holder = item.Id / 100 is 102 or 106 or 107 ? Foe : Hero;
            var buff = holder.buffs[^1];
            Assert.Equal((item.buffid, item.effecttime + 1000, item.intValue2), (buff.buffId, buff.buffRound, buff.buffArg2));
            Assert.InRange(buff.buffArg1, Math.Max(item.minValue1, item.intValue1), Math.Max(item.maxValue1 - 1, item.intValue1));
        }

        // The total shows that the loop did not run empty and that no buff replaced another.
        Assert.Equal(24, Hero.buffs.Count + Foe.buffs.Count);
    }

    [Fact]
    public void One_elixir_costs_health_and_a_heal_stops_at_the_maximum()
    {
        Use(20402, "1", "2500", []);
        Assert.Equal(7500, Hero.hp);

        Use(10401, "1000:9000", "", [1000]);
        Assert.Equal(8500, Hero.hp);

        // 8500 + 8000 would be 16,500, so the cap of 10,000 decides.
        Use(10401, "1000:9000", "", [8000]);
        Assert.Equal(10_000, Hero.hp);
    }

    [Fact]
    public void An_item_that_kills_finishes_the_monster_and_the_next_one_finds_no_target()
    {
        // Half of 1,000,000 is far above the monster's 100,000 HP. The second use scripts no
        // draws, as there is nobody left to hit.
        Set(Hero, (FixedDmg, 1_000_000));

        Use(10101, "5000:5001", "", [5000]);
        Use(10101, "5000:5001", "", []);

        Assert.Null(Game.enemy);
    }

    [Fact]
    public void Damage_over_time_adds_up_and_firebombs_burn_only_monsters()
    {
        foreach (var role in new[] { Hero, Foe })
        {
            role.attachBuff(Buff.Gash, 5000, 0, 1);
            role.attachBuff(Buff.Bleed, 5000, 0, 20);
            role.attachBuff(Buff.Poison, 5000, 0, 300);
            role.attachBuff(Buff.Burn, 5000, 1000, 4);
            role.attachBuff(Buff.Firebomb, 5000, 1_000_000);
        }

        Play(1.1f);

        // One tick adds 1 + 20 + 300 + 4 * 1000 = 4321, each source filling its own digit so that
        // a missing one shows. The firebomb puts 10,000 more on the monster alone.
        Assert.Equal((4321, 14_321), (10_000 - Hero.hp, 100_000 - Foe.hp));
    }

    [Fact]
    public void Damage_over_time_saturates()
    {
        // int.MaxValue times 10 is beyond an int; a product that wrapped round could come out
        // small or negative and leave the monster alive.
        Foe.attachBuff(Buff.Burn, 5000, int.MaxValue, 10);
        // Held before the kill, since the fight lets go of a dead monster.
        var burnt = Foe;

        Play(1.1f);

        Assert.False(burnt.isAlive());
    }

    private static void Use(int item, string value1, string value2, int[] draws)
    {
        // The row goes in before the item is used, which looks it up by id.
        attackitemCfgDBModel.Instance.LoadRows(new attackitemCfgEntity { Id = item, value1 = value1, value2 = value2 });
        _ = Game;
        Dice.Roll(draws, () => BattleItemManage.UseBattleItem(item));
    }
}
