/*
 * Checks the state a fighter carries: attributes as buffs change them, the life of a buff,
 * shields, health and death, skill levels and opening cooldowns. Most tests set that state on a
 * role and read it back without playing a fight. Those about a buff's duration run exact numbers
 * of frames, each taking 33 off its remaining time.
 */
using static Everfray.Data.Const.attr;
using static Everfray.Model.BattleType.battleType;

namespace Everfray.Battle.Tests;

public sealed class RoleTests : FightTest
{
    /// <summary>Each buff's values are 2500 and 2, and each attribute starts at 10001.</summary>
    public static TheoryData<Const.buff, Const.attr, long> Modifiers => new()
    {
        { Buff.Curse, MinKanJi, 7500 },
        { Buff.Curse, MaxFaShu, 7500 },
        { Buff.Curse, MinDef, 9999 },
        { Buff.Arcane, MaxSheJi, 5000 },
        { Buff.Arcane, FixedDmg, 5000 },
        { Buff.Frost, MaxDef, 5000 },
        { Buff.GreaterSunder, MinDef, 7500 },
        { Buff.Enlarge, MaxKanJi, 12501 },
        { Buff.Enlarge, MinKanJi, 10001 },
        { Buff.UnstableMightElixir, MaxKanJi, 12501 },
        { Buff.UnstableMightElixir, MinKanJi, 9998 },
        { Buff.UnstableForceElixir, FixedDmg, 12501 },
        { Buff.UnstableDodgeElixir, FixedDef, 9998 },
        { Buff.UnstableCritElixir, CritRate, 12501 },
        { Buff.UnstableCritElixir, CirtDamage, 9999 },
        { Buff.UnstableIronElixir, Resilience, 9999 },
        { Buff.StoneElixir, DmgReduce, 12501 },
        { Buff.FireTotem, FixedDmg, 12503 },
        { Buff.EarthTotem, FixedDef, 12503 },
        { Buff.WindTotem, Dodge, 12501 },
        { Buff.Blind, Hit, 7501 },
        { Buff.Slow, Speed, 7500 },
        { Buff.Haste, Speed, 12501 },
        { Buff.Growth, Hit, 15001 },
        { Buff.Growth, FixedDmg, 10001 },
        { Buff.Agility, FixedDmg, 15001 },
        { Pick.Attack, MinKanJi, 12501 },
        { Pick.Weakness, MaxFaShu, 7500 },
        { Pick.ShellDefence, MaxDef, 12501 },
        { Pick.Enrage, FixedDmg, 15001 },
        { Pick.LifeSteal, Suckblood, 12501 },
        { Pick.ShellResilience, Resilience, 12501 },
    };

    [Theory]
    [MemberData(nameof(Modifiers))]
    public void Buffs_change_attributes_and_picks_do_so_only_in_a_challenge(Const.buff buff, Const.attr attribute, long expected)
    {
        // The odd start value tells rates from flat amounts and shows rounding down. A rate of 25
        // % gives 12501 or 7500, but Blind subtracts a flat 2500 and gives 7501. A second value of
        // 2 can be flat (9999), a rate of 2 / 10000 (9998), or a number of stacks, as with Frost:
        // 1 - 2 * 0.25 leaves 5000.
        Set(Hero, (attribute, 10001));
        Hero.attachBuff(buff, 1000, 2500, 2);
        Assert.Equal(buff is >= Pick.Attack and <= Pick.ShellResilience ? 10001 : expected, Hero.getAttrValue(attribute));

        // Only the kind of fight is switched, with the buff left in place, so the attribute must
        // be worked out from the current fight when it is read.
        Game.battleType = BATTLE_PVE_HeroMap;
        Assert.Equal(expected, Hero.getAttrValue(attribute));
    }

    [Fact]
    public void A_buff_is_refreshed_in_place_and_dropped_one_frame_after_it_runs_out()
    {
        var first = Hero.attachBuff(Buff.Haste, 5, 1);
        var buff = Hero.attachBuff(Buff.Haste, 1000, 7, overlap: true)!;
        // The second attach returns the same object with the new value and a second overlap. The
        // remaining time is renewed to 1000, but buffRoundMax keeps the 5 of the first attach.
        Assert.Equal((first, 7, 2, 5), (Hero.buffs.Single(), buff.buffArg1, buff.overlap, buff.buffRoundMax));
        Assert.Null(Hero.attachBuff((Const.buff)77, 1000));

        Play(30 * Frame);
        // Thirty frames take 990 of the 1000. The next one brings the time below zero, which makes
        // the buff invalid at once, yet it stays in the list until the frame after.
        Assert.Equal(10, buff.buffRound);
        Play(Frame);
        Assert.Equal((false, 1), (Hero.checkBuffValid(Buff.Haste), Hero.buffs.Count));
        Play(Frame);
        Assert.Empty(Hero.buffs);
    }

    [Fact]
    public void Only_a_living_hero_and_enemy_have_their_buffs_run_down()
    {
        Me.Role.level = 80;
        var roles = new[] { Hero, Foe, Game.playerSCBattleRole! };
        foreach (var role in roles)
            role.attachBuff(Buff.Haste, 5000, 1);
        Hero.setHp(0, isFromServer: false);

        Play(30 * Frame);

        // The living foe's buff falls by 990 to 4010. The dead hero's and the companion's keep
        // their full 5000.
        Assert.Equal([5000, 5000 - 30 * 33, 5000], roles.Select(role => role.getBuff(Buff.Haste)!.buffRound));
    }

    [Theory]
    [InlineData(2, 100, null, 2, 100, null)]
    [InlineData(3, 100, null, 1, 97, null)]
    [InlineData(100, 100, null, 1, 0, null)]
    [InlineData(101, 100, null, 1, null, null)]
    [InlineData(130, 100, 50, 1, null, 20)]
    [InlineData(200, 100, 50, 50, null, null)]
    public void Shields_absorb_ice_first(int loss, int ice, int? holy, long lost, int? iceLeft, int? holyLeft)
    {
        Hero.attachBuff(Buff.IceShield, 1000, ice);
        if (holy is { } points)
            Hero.attachBuff(Buff.HolyShield, 1000, points);

        // A loss of 2 goes past the shields; from 3 on they absorb it, but the hero still loses at
        // least 1. An ice shield used up exactly stays with 0 points and goes only when the loss
        // exceeds it. With 130, ice takes 100 and holy 30 of its 50, leaving 20.
        Hero.setHp(Hero.hp - loss, isFromServer: false);

        Assert.Equal(
            (lost, iceLeft, holyLeft),
            (10_000 - Hero.hp, Hero.getBuff(Buff.IceShield)?.buffArg1, Hero.getBuff(Buff.HolyShield)?.buffArg1));
    }

    [Fact]
    public void A_dead_role_fights_again_only_at_full_health()
    {
        // Health stops at 0 instead of going to -5, which is why adding 9999 gives 9999. One point
        // short of full the role still counts as dead, and the surplus of the last 500 is cut off.
        Hero.setHp(-5, isFromServer: false);
        Hero.AddHp(9999);
        Assert.Equal((9999, false), (Hero.hp, Hero.isAlive()));

        Hero.AddHp(500);
        Assert.Equal((10_000, true), (Hero.hp, Hero.isAlive()));
    }

    [Fact]
    public void Skill_levels_add_the_active_plans_extra_levels()
    {
        Me.Role.EquipPlanIndex = 1;
        Me.Role.attribute.addSkill(100, 50);
        Me.Role.attribute2.addSkill(100, 2);
        Me.Role.attribute2.addSkill(1000, 4);

        var role = Me.playerData.getBattleRole();

        // The 50 levels stored under the inactive plan cannot be part of a 7. Skill 1001, which
        // the hero has not learned, stays at 0.
        Assert.Equal((7, 0), (role.GetSkillLv(100), role.GetSkillLv(1001)));
    }

    [Fact]
    public void A_rate_scales_a_monsters_strength_but_not_its_ratings()
    {
        var monster = BuilderUtil.GenMonsterRoleInfoBuilder(Slime, 25_000)!.attribute;

        // The rate 25,000 means 2.5 times, so an attack of 10 becomes 25 and 100,000 health
        // becomes 250,000, while Hit is left alone. An unknown monster id gives null.
        Assert.Equal((25, 250_000, 20_000), (monster.getValue(MinFaShu), monster.getValue(HP), monster.getValue(Hit)));
        Assert.Null(BuilderUtil.GenMonsterRoleInfoBuilder(999, 10_000));
    }

    [Fact]
    public void An_arena_fight_triples_health_and_opens_on_half_cooldowns()
    {
        var skill = SkillCfgDBModel.Instance.Get(100)!;
        // The cooldown is changed before Start because the opening value is taken from it there.
        // Half of eight seconds is 4000 for the opponent, and the hero's speed of 300, which
        // doubles the attack rate, halves it again to 2000.
        skill.cool = 8;
        Me.Role.attribute.set(Speed, 300);

        Start(BATTLE_PVP_ARENA);

        Assert.Equal((30_000, 2000), (Hero.maxHp, Hero.GetCD(100)));
        Assert.Equal((30_000, 4000), (Foe.maxHp, Foe.GetCD(100)));
    }
}
