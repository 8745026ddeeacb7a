/*
 * Tests the challenge run: the wait for a pick before each monster, the levels and stacks of the
 * picks, and their effect on blows and cooldowns. The class itself stands in as the pick window,
 * so isPicking tells whether the run is waiting. The constructor gives all picks the same small
 * values, which the expected numbers build on: 1250 is 12.5% or a draw that must be below 1250,
 * and 2 is often a cap.
 */
using static Everfray.Data.Const.attr;
using static Everfray.Model.BattleType.attackResult;
using static Everfray.Model.BattleType.battleType;

namespace Everfray.Battle.Tests;

/// <summary>Every pick has the values 1250 and 2 and two levels; those that blows attach last 5 seconds.</summary>
public sealed class ChallengeTests : FightTest, IHeroMapSelectSkillWindow
{
    private bool isPicking;

    public ChallengeTests()
    {
        // Times are in seconds and become milliseconds in a buff: 5 turns into 5000. A pick at
        // 999,999 or more keeps that length, so it outlasts the run.
        foreach (var pick in rougelikeskillDBModel.Instance.GetList())
            (pick.buffArg1, pick.buffArg2, pick.Maxlevel, pick.buffTTime) = (1250, 2, 2, pick.buffTTime < 999_999 ? 5 : 999_999);
        Services.Provide<IHeroMapSelectSkillWindow>(this);
    }

    void IHeroMapSelectSkillWindow.OpenPanel() => isPicking = true;

    void IHeroMapSelectSkillWindow.ClosePanel() => isPicking = false;

    [Fact]
    public void A_run_waits_for_a_pick_before_each_monster_and_ends_with_the_last()
    {
        Me.Role.attribute.set(MinKanJi, 1_000_000);
        // The battle type stays that of the ordinary fight until the first pick is made.
        Game.InitHeroMap(Warren, nandu: 25);
        Assert.Equal((true, BATTLE_PVE_MONSTER), (isPicking, Game.battleType));

        Game.HeroMapSelectSkill((int)Pick.Attack);
        Assert.Equal((false, 250_000), (isPicking, Foe.maxHp));
        // Lowered so that the refill to 10,000 between monsters can be seen.
        Hero.setHp(5000, isFromServer: false);
        PlayUntil(() => isPicking);
        // Five seconds without a pick must bring no monster, so the enemy is still null and the
        // index stays at 1.
        Play(5);
        Assert.Equal((null, 10_000, 1), (Game.enemy, Hero.hp, Game.HeroMapMonsterIndex));

        Game.HeroMapSelectSkill((int)Pick.Attack);
        // The second pick of the same kind raises it to level two: 2 * 1250 = 2500.
        Assert.Equal((Guard, 2500), (Game.MonsterCfgEntity?.Id, Hero.getBuff(Pick.Attack)?.buffArg1));
        PlayUntil(() => Game.battleType == BATTLE_PVE_MONSTER);
        // The last monster leads back to the ordinary fight with no further pick, and the run's
        // skills and buffs are gone.
        Assert.Equal((false, 0, 0), (isPicking, Game.HeroMapSkills.Count, Hero.buffs.Count));
    }

    [Fact]
    public void A_pick_stops_at_its_top_level()
    {
        // The third Hit is above the top level of 2, so the values stay at 2 * 1250 and 2 * 2.
        // ArmourBreak gives the hero no buff, which leaves a single one.
        StartChallenge(Pick.Hit, Pick.Hit, Pick.Hit, Pick.ArmourBreak);

        var buff = Assert.Single(Hero.buffs);
        Assert.Equal((2500, 4, 999_999_000), (buff.buffArg1, buff.buffArg2, buff.buffRound));
    }

    [Fact]
    public void Broken_armour_stacks_without_limit_even_on_dodged_blows()
    {
        StartChallenge(Pick.ArmourBreak);

        for (int blow = 0; blow < 3; blow++)
            BattleUtil.notifyDamageAttack(Hero, Foe, 1, RESULT_MISS);

        // Three stacks pass the 2 that caps other picks, and each adds 1250 to the base of 100.
        Assert.Equal((3, 100 + 3750), (Foe.buffs.Single().buffCount, BattleUtil.calcAttackAttrDamage(Hero, Foe, 0, 0)));
    }

    [Fact]
    public void Critical_tactics_stack_to_their_cap_and_raise_later_blows()
    {
        StartChallenge(Pick.CritTactics);

        long[] losses = [.. Enumerable.Range(0, 4).Select(_ => BattleUtil.notifyDamageAttack(Hero, Foe, 1001, RESULT_CRIT))];

        // A critical hit doubles 1001 to 2002. Each stack adds 12.5%, or 250.25 with the fraction
        // lost, from the blow after the one that earned it, and the second stack is the last.
        Assert.Equal([2002, 2252, 2502, 2502], losses);
    }

    [Fact]
    public void The_rolls_of_a_blow_come_in_order()
    {
        // The draws go to Sorcery, Cut and CriticalCut in turn, and 1250 is the first that fails.
        // The blow is (10 + 100) * 2 = 220; the cut's 20 comes off the monster's health but is not
        // in the returned damage.
        StartChallenge(Pick.Sorcery, Pick.Cut, Pick.CriticalCut);
        Set(Hero, (FixedDmg, 50));

        // The sorcery adds 100; the first cut fails, the second takes 2/10000 of the HP.
        Assert.Equal(220, Dice.Roll([1249, 1250, 1249], () => BattleUtil.notifyDamageAttack(Hero, Foe, 10, RESULT_CRIT)));
        Assert.Equal(100_000 - 20 - 220, Foe.hp);
    }

    [Fact]
    public void Blows_at_the_hero_feed_its_defensive_picks()
    {
        StartChallenge(Pick.Enrage, Pick.DodgeTactics, Pick.ShellDodge, Pick.ShellDodge);

        BattleUtil.notifyDamageAttack(Foe, Hero, 1, RESULT_MISS);
        BattleUtil.notifyDamageAttack(Foe, Hero, 1, RESULT_CRIT);

        // The buff of 999,999,000 ms comes from a pick itself, the two of 5000 ms from the blows.
        // The value 2500 belongs to ShellDodge, the one taken twice.
        Assert.Equal(
            [(20011, 1250, 3, 999_999_000), (20022, 1250, 1, 5000), (20025, 2500, 0, 5000)],
            Hero.buffs.Select(buff => (buff.buffId, buff.buffArg1, buff.buffArg2, buff.buffRound)));
    }

    [Fact]
    public void Picks_strengthen_the_basic_attack_and_shorten_cooldowns_only_in_the_run()
    {
        StartChallenge(Pick.BasicAttack, Pick.CoreSkill);
        var skill = new SkillCfgEntity { Id = 1005, cool = 10 };
        (long, int) Measure() =>
            (Dice.Roll(Dice.Hit, () => SkillUtil.CalcSkillEffect(Hero, 1001, null, [Foe])), Cooldowns.AfterCast(Hero, skill));

        // 12.5% on 100 gives 112 with the half dropped, and 12.5% off ten seconds gives 8750 ms.
        Assert.Equal((112, 8750), Measure());
        // Just the battle type changes, with no step that removes the picks, so the effect must
        // depend on the type as well.
        Game.battleType = BATTLE_PVE_MONSTER;
        Assert.Equal((100, 10_000), Measure());
    }

    /// <summary>
    /// Skill 3001 gains the 12.5%, while skill 100, the plain blow, stays at 100 in the run too.
    /// </summary>
    [Theory]
    [InlineData(3001, 112)]
    [InlineData(100, 100)]
    public void The_basic_attack_pick_strengthens_the_professions_basic_attacks_and_not_the_plain_blow(int skill, long inRun)
    {
        StartChallenge(Pick.BasicAttack, Pick.CoreSkill);
        long Blow() => Dice.Roll(Dice.Hit, () => SkillUtil.CalcSkillEffect(Hero, skill, null, [Foe]));

        Assert.Equal(inRun, Blow());
        Game.battleType = BATTLE_PVE_MONSTER;
        Assert.Equal(100, Blow());
    }
}
