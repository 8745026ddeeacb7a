/*
 * Brings fights to a chosen end and checks that the messages about it reach the server once. Most
 * tests start a FightReports when the fight is set up, force the outcome with MakeDeadly or
 * LoseToAFlurry, and compare the complete list from Take, so a missing, doubled or misplaced line
 * fails them. The extra second of play after an end gives late duplicates time to appear. The last
 * three use the same recorder for messages that hang on thresholds, settings or the clock.
 */
using static Everfray.Game.Tests.Fighting;
using static Everfray.Model.BattleType.battleType;

namespace Everfray.Game.Tests;

/// <summary>Each end of each fight reaches the server exactly once, also in the middle of a flurry of blows.</summary>
public sealed class FightReportTests
{
    /// <summary>
    /// Given to the enemy as a passive skill, so that it strikes beside its active one.
    /// </summary>
    private const int ExtraStrike = 90001;

    [Theory]
    [InlineData(SysBasicCfg.ZhanShi)]
    [InlineData(SysBasicCfg.FaShi)]
    [InlineData(SysBasicCfg.SheShou)]
    public void A_new_hero_meets_a_monster_kills_it_and_is_paid_once(int profession)
    {
        using var game = TestGame.InWorld(profession);
        // The monster and the coins are read before the fight, since the expected line and sum
        // need the values from before the kill.
        var (reports, monster, coins) = (new FightReports(), Manager.MonsterCfgEntity!, game.Player.getCoin());

        game.Until(() => Manager.is_stop_moving, seconds: 3);
        game.Until(() => reports.Count("kill") > 0, seconds: 20);
        game.Run(1);

        Assert.Equal(["kill", $"won {FirstMap} {monster.Id}"], reports.Take());
        Assert.Equal(coins + (ulong)monster.dropCoin, game.Player.getCoin());
    }

    [Fact]
    public void A_loss_to_the_maps_boss_is_reported_once_and_the_hero_comes_back()
    {
        using var game = TestGame.InWorld();
        game.SummonBoss();
        var (reports, fallen, boss) = (new FightReports(), Manager.player, Manager.MonsterCfgEntity!.Id);
        LoseToAFlurry();

        // The return is recognised by a new player object and not by health, which is checked
        // separately below.
        game.Until(() => Manager.player != fallen, seconds: 10);

        Assert.Equal(["death", $"lost {FirstMap} {boss}"], reports.Take());
        Assert.True(Manager.playerBattleRole!.isAlive());
    }

    [Theory]
    [InlineData(BATTLE_PVE_PaTA, new[] { "death" })]
    [InlineData(BATTLE_PVE_HeroMap, new[] { "death" })]
    [InlineData(BATTLE_PVE_WORLD_BOSS, new[] { "death", "boss end" })]
    [InlineData(BATTLE_PVP_ARENA, new[] { "death", "arena lost" })]
    public void A_death_ends_a_special_fight_with_one_report(BattleType.battleType kind, string[] expected)
    {
        using var game = Veteran(companion: 1);

        // The last monster placed is then a boss, against which an ordinary death would count as a loss.
        game.SummonBoss();
        game.Enter(kind);
        // Made only after the fight has begun, so the messages of the summoning and of the entry
        // are not in the list.
        var reports = new FightReports();
        LoseToAFlurry();

        game.Until(() => IsNormalFight, seconds: 10);
        game.Run(1);

        // Boss hits are left out because their number depends on the course of the fight; only its
        // ends are under test.
        Assert.Equal(expected, reports.Take().Where(line => line != "boss hit"));
        Assert.True(Manager.playerBattleRole!.isAlive());
    }

    [Fact]
    public void An_arena_win_in_the_middle_of_a_volley_is_reported_once()
    {
        using var game = Veteran(SysBasicCfg.SheShou);
        game.Enter(BATTLE_PVP_ARENA);
        var reports = new FightReports();
        MakeDeadly(Manager.playerBattleRole!);
        // Leaves 3002 as the only active skill, the same one that LoseToAFlurry gives to an enemy.
        Manager.playerBattleRole!.getBattleSkills().RemoveAll(skill => skill.SkillId != 3002);

        game.Until(() => IsNormalFight, seconds: 10);
        game.Run(1);

        Assert.Equal(["arena won"], reports.Take());
        Assert.NotEqual(0ul, game.Player.GetRongYu());
    }

    [Fact]
    public void A_slain_world_boss_ends_its_fight_once_however_many_answers_are_late()
    {
        using var game = Veteran();
        game.Enter(BATTLE_PVE_WORLD_BOSS);
        var reports = new FightReports();
        MakeDeadly(Manager.playerBattleRole!);
        // With so high a speed further blows are under way when the boss falls, and their answers
        // must not end the fight again.
        Manager.playerBattleRole!.setAttrValue(Const.attr.Speed, 30_000);

        game.Until(() => IsNormalFight, seconds: 60);
        game.Run(1);

        Assert.Equal(["kill", "boss end"], reports.Take().Where(line => line != "boss hit"));
        // The boss's health stays at zero, while the monster that follows must start with full
        // health and not inherit it.
        Assert.Equal((0, Manager.enemyBattleRole!.maxHp), (Manager.WorldBossHp, Manager.enemyBattleRole.hp));
    }

    [Fact]
    public void The_automatic_potion_waits_for_its_threshold_and_its_cooldown_and_spares_the_dead()
    {
        using var game = TestGame.InWorld();
        var settings = game.Player.State.getSystemSettings();
        (settings[SettingKey.AutoHpPotion], settings[SettingKey.HpPotionThreshold]) = (1, 10);
        var (reports, hero) = (new FightReports(), Manager.playerBattleRole!);
        // Returns the uses since the test began, not those of this call, so two equal numbers in a
        // row mean that the second call used nothing.
        int UsesAt(long hp)
        {
            hero.setHp(hp, isFromServer: true);
            Manager.player!.DoBuff();
            return reports.Count("use");
        }

        // With a maximum of 1000, health of 501 is above the threshold and 0 is dead, so neither
        // brings a potion. Further down, 499 brings one, and 1 straight after it none, because of
        // the cooldown.
        Assert.Equal([0, 0], [UsesAt(hero.maxHp / 2 + 1), UsesAt(0)]);
        // The last call left the hero at zero, so it is filled up again before the next pair.
        hero.AddHp(hero.maxHp);
        Assert.Equal([1, 1], [UsesAt(hero.maxHp / 2 - 1), UsesAt(1)]);

        // Sets the clock back, not forward. The last use then lies in the future, which must not
        // block the potion: the next call uses one and the call after it waits again.
        game.Clock.AdjustTime(game.Clock.GetUtcNow() - TimeSpan.FromHours(1));
        Assert.Equal([2, 2], [UsesAt(1), UsesAt(1)]);
    }

    [Fact]
    public void Only_a_boss_that_was_beaten_before_is_summoned_automatically()
    {
        using var game = Veteran();
        game.Edit(player =>
        {
            player.State.getSystemSettings()[SettingKey.AutoSummonBoss] = 1;
            (player.State.MapBossKillCount[2], player.State.MapBossKillCount[3], player.State.MapBossKillCount[4]) = (1, 1, 1);
            // Map 3 was beaten like maps 2 and 4 but is switched off here, so it must be missing
            // from the summons.
            player.State.MapBossAutoDic[3] = 0;
        });
        var reports = new FightReports();

        game.Run(30);

        Assert.Equal(["summon 2", "summon 4"], reports.Take().Where(line => line.StartsWith("summon", StringComparison.Ordinal)));
    }

    [Fact]
    public void Midnight_asks_for_the_daily_counters_once()
    {
        using var game = TestGame.InWorld();
        // Stops thirty seconds short of midnight, so the sixty seconds played below cross it once.
        // The recorder comes after the jump and hears nothing that the jump itself caused.
        game.JumpClock(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(30));
        var reports = new FightReports();

        game.Run(60);

        Assert.Equal(1, reports.Count("shop counters"));
    }

    /// <summary>
    /// Works on the enemy present at the time of the call, so the fight must have begun. The old
    /// active skills are cleared before 3002 is added, or it would go with them.
    /// </summary>
    private static void LoseToAFlurry()
    {
        var enemy = Manager.enemyBattleRole!;
        MakeDeadly(enemy);
        enemy.roleInfo.addPassSkills(new RoleSkill { SkillId = ExtraStrike, skillLv = 1 });
        enemy.getBattleSkills().Clear();
        enemy.roleInfo.addSkills(new RoleSkill { SkillId = 3002, skillLv = 1 });
    }
}
