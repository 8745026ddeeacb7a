/*
 * Plays whole fights frame by frame and checks how they run, end and give way to the next one.
 * Start picks the kind of fight, Play lets a stretch of time pass, and PlayUntil stops at a
 * condition and returns the time it took. Hero and Foe stand for the current fighters, so a test
 * that must follow one across a restart keeps its own reference first. Records that shape a fight
 * are set before it is built or before RefreshGame builds it anew.
 */
using Microsoft.Extensions.Time.Testing;
using static Everfray.Data.Const.attr;
using static Everfray.Model.BattleType.battleType;

namespace Everfray.Battle.Tests;

public sealed class FightFlowTests : FightTest
{
    [Theory]
    [InlineData(0, 10)]
    [InlineData(300, 20)]
    [InlineData(2700, 100)]
    public void Speed_sets_the_number_of_attacks(int speed, int attacksInTenSeconds)
    {
        Me.Role.attribute.set(Speed, speed);
        Me.Role.attribute.set(Hit, 1_000_000);
        // The count starts at contact, because the walk up to the monster takes about two seconds
        // without a blow. The rows fit 1 + speed / 300 attacks a second, so 2700 gives ten. The
        // huge hit rating keeps misses from spoiling the count of 100 per blow.
        Assert.InRange(PlayUntil(() => Game.is_stop_moving), 1.5, 2.5);

        Play(10);

        Assert.Equal(attacksInTenSeconds * 100, 100_000 - Foe.hp);
    }

    [Theory]
    [InlineData(BATTLE_PVE_MONSTER, 1.2f, 1.7f)]
    [InlineData(BATTLE_PVE_PaTA, 0, 1.2f)]
    public void A_monster_waits_for_its_clip_only_in_a_normal_fight(BattleType.battleType kind, float first, float period)
    {
        Start(kind);
        PlayUntil(() => Game.is_stop_moving);

        // A monster's blow costs the hero 10, so 9990 marks the first and 9980 the second. In the
        // normal fight the first comes 1.2 seconds after contact; in the other it comes at once.
        Assert.Equal(first, PlayUntil(() => Hero.hp == 9990), 0.1f);
        Assert.Equal(period, PlayUntil(() => Hero.hp == 9980), 0.1f);
    }

    [Fact]
    public void A_frozen_monster_skips_its_attacks_and_then_goes_on()
    {
        PlayUntilContact();
        Foe.attachBuff(Buff.Frozen, 4000);

        // Without the buff, blows would fall about 1.2 and 2.9 seconds after contact, both inside
        // these four seconds.
        Play(4);
        Assert.Equal(10_000, Hero.hp);
        PlayUntil(() => Hero.hp < 10_000, atMost: 2);
    }

    [Fact]
    public void A_slow_frame_does_not_carry_the_monster_past_the_hero()
    {
        // Reading Game sets up the fight before the frames run. A frame of 2.5 seconds is as long
        // as the whole walk, so a step taken in one piece could pass the meeting point without
        // noticing it.
        _ = Game;
        for (int frame = 0; frame < 20; frame++)
            World.Step(2.5f);

        Assert.True(Game.is_stop_moving);
    }

    [Fact]
    public void A_hero_who_dies_comes_back_even_when_the_monster_dies_meanwhile()
    {
        Set(Foe, (MinFaShu, 1_000_000));
        // The fallen player is kept for comparison, because the revival puts a new object into
        // Game.player.
        var fallen = Game.player!;
        PlayUntil(() => fallen.CurrentState is PlayerDie);

        // The monster is killed while the hero is still in the dying state. Replacing the monster
        // must not cancel the hero's pending return.
        Foe.setHp(0, isFromServer: false);
        Game.CheckEnemy();

        PlayUntil(() => Game.player != fallen, atMost: 1.2f);
        Assert.Equal(10_000, Hero.hp);
        PlayUntilContact();
    }

    [Fact]
    public void A_passive_that_kills_as_the_attack_opens_leaves_the_hero_walking()
    {
        Teach(Hero, 3102, level: 50);
        Set(Hero, (MinKanJi, 1_000_000), (Hit, 1_000_000));
        // Once the first monster falls, Foe means its successor, so the loop has to watch the old
        // reference.
        var first = Foe;
        PlayUntil(() => !first.isAlive());

        Play(1.5f);

        // After 1.5 seconds the hero must still be on the way to the next monster, which is
        // unhurt. An attack carried on after the kill would show as another state or as lost
        // health.
        Assert.IsType<PlayerMove>(Game.player!.CurrentState);
        Assert.Equal(100_000, Foe.hp);
    }

    [Fact]
    public void A_monster_whose_blow_ends_the_fight_does_not_strike_the_next_hero()
    {
        Start(BATTLE_PVE_PaTA);
        Teach(Foe, 90001);
        Set(Foe, (MinFaShu, 1_000_000));
        // Skill 90001 leaves a buff on its caster, so an empty buff list on the old guard shows
        // that it did not cast after its own blow had ended the fight.
        var guard = Foe;

        PlayUntil(() => Game.battleType == BATTLE_PVE_MONSTER);

        Assert.Equal((10_000, Slime, 0), (Hero.hp, Game.MonsterCfgEntity?.Id, guard.buffs.Count));
    }

    [Theory]
    [InlineData(BATTLE_PVP_ARENA, 90_000)]
    [InlineData(BATTLE_PVE_PaTA, 120_000)]
    [InlineData(BATTLE_PVE_WORLD_BOSS, 60_000)]
    [InlineData(BATTLE_PVE_HeroMap, 300_000)]
    public void A_special_fight_ends_once_its_limit_is_passed(BattleType.battleType kind, int limit)
    {
        StartChallenge();
        Start(kind);
        // A frame adds 33 to the round. For the arena that means 89,967, then exactly 90,000,
        // which still counts as inside the limit, then 90,033, which ends the fight.
        Game.BattleRound = limit - 33;

        Play(Frame);
        Assert.Equal(kind, Game.battleType);
        Play(Frame);
        Assert.Equal(BATTLE_PVE_MONSTER, Game.battleType);
        PlayUntil(() => Game.enemy is not null && Game.pvpPlayer is null, atMost: 0.2f);
    }

    [Theory]
    [InlineData(BATTLE_PVP_ARENA, 90_001)]
    [InlineData(BATTLE_PVE_PaTA, 120_001)]
    [InlineData(BATTLE_PVE_HeroMap, 300_001)]
    public void A_blow_past_the_limit_ends_the_fight_a_moment_later_though_it_does_not_kill(
        BattleType.battleType kind, int round)
    {
        StartChallenge();
        Start(kind);
        var hero = Game.player;
        Game.BattleRound = round;

        Dice.Roll([], () => BattleUtil.notifyDamageAttack(Foe, Hero, 1, BattleType.attackResult.RESULT_HIT));
        // The kind of fight changes within the blow itself, but the fighters are replaced a little
        // later. Code that is still handling the blow therefore keeps the hero it started with.
        Assert.Equal((BATTLE_PVE_MONSTER, hero, true), (Game.battleType, Game.player, Hero.isAlive()));

        PlayUntil(() => Game.player != hero, atMost: 0.2f);
    }

    [Fact]
    public void Only_the_server_changes_a_world_bosss_health_and_only_during_the_fight()
    {
        Start(BATTLE_PVE_WORLD_BOSS);
        Play(5);
        // Five seconds of blows leave the boss at its full 50,000, since local damage does not
        // count here.
        Assert.Equal(50_000, Foe.hp);

        Game.SetEnemyHpFromServer(0);
        PlayUntil(() => Game.battleType == BATTLE_PVE_MONSTER, atMost: 1.2f);
        var next = Game.enemy;
        // Both late messages arrive when a normal monster already stands there. They must neither
        // set its health to 7 nor replace it.
        Game.SetEnemyHpFromServer(7);
        Game.EndWorldBoss();

        Assert.NotNull(next);
        Assert.Equal((next, 100_000), (Game.enemy, Foe.hp));
    }

    [Fact]
    public void A_restart_in_the_arena_places_the_opponent_again_but_a_new_request_does_not()
    {
        Start(BATTLE_PVP_ARENA);
        Game.RefreshGame(false);
        var opponent = Game.pvpPlayer;
        Game.isInitPvp = false;

        // Both sides losing health proves that the restart brought them within reach of each
        // other. The opponent stays the same object although isInitPvp has been cleared.
        PlayUntil(() => Hero.hp < Hero.maxHp && Foe.hp < Foe.maxHp);

        Assert.Same(opponent, Game.pvpPlayer);
    }

    [Theory]
    [InlineData(BATTLE_PVE_PaTA)]
    [InlineData(BATTLE_PVE_WORLD_BOSS)]
    [InlineData(BATTLE_PVE_HeroMap)]
    public void A_special_fight_without_a_monster_gives_way_to_the_normal_one(BattleType.battleType kind)
    {
        StartChallenge();
        // Three sources are spoiled together so that one body serves all the rows: the monster
        // index, the town rows, and the boss id, where 999 names no monster. This has to come
        // before Start, which looks the monster up.
        Game.HeroMapMonsterIndex = 2;
        townDBModel.Instance.LoadRows();
        mapDBModel.Instance.Get(Roost)!.bossId = 999;

        Start(kind);
        Play(Frame);

        Assert.Equal((BATTLE_PVE_MONSTER, Slime), (Game.battleType, Foe.roleInfo.itemId_));
    }

    [Theory]
    [InlineData(Meadow, Meadow, Boss)]
    [InlineData(Cave, Cave, Guard)] // Its boss has no row.
    [InlineData(77, Meadow, Boss)]
    public void A_summon_brings_that_maps_boss_once(int bossMap, int map, int monster)
    {
        (Game.IsPveBoss, Game.BossMapId) = (true, bossMap);
        Game.RefreshGame(false);

        // The request is used up by the restart, so IsPveBoss is false again. Map 77 does not
        // exist and falls back to Meadow.
        Assert.Equal((map, monster, false), (Game.MapId, Game.MonsterCfgEntity?.Id, Game.IsPveBoss));
    }

    [Fact]
    public void Records_that_name_no_map_profession_or_companion_still_give_a_fight()
    {
        (Me.State.curBattleMap, Me.Role.itemId, Me.Role.level, Me.playerData.shuiChongEntity.ChuZhanIndx) = (77, 9, 80, 3);

        PlayUntilContact();

        // The fallback map is written back to the saved state, and the companion index 3, which
        // fits nothing, leaves no companion even at level 80.
        Assert.Equal((Meadow, null), (Me.State.curBattleMap, Game.playerSC));
    }

    [Fact]
    public void The_companion_joins_at_level_80_and_casts_from_the_first_attack()
    {
        (Me.Role.level, Me.playerData.shuiChongEntity.ChuZhanIndx) = (79, 1);
        Assert.Null(Game.playerSC);

        Me.Role.level = 80;
        // Reaching level 80 is not enough by itself; the companion appears when the fight is built
        // again.
        Game.RefreshGame(false);
        var totem = Game.playerSC!.Owner.Find("火焰图腾")!;
        Play(1);
        Assert.Empty(Hero.buffs);

        PlayUntil(() => totem.IsActive);
        // The effect follows the buff: with the buff gone, the next frame switches the totem off.
        Hero.removeBuff(Buff.FireTotem);
        Play(Frame);
        Assert.False(totem.IsActive);
    }

    [Fact]
    public void The_opponents_companion_casts_at_the_hero_until_the_hero_falls()
    {
        var opponent = UserData.Instance.PVPGamePlayer;
        (opponent.Role.level, opponent.playerData.shuiChongEntity.ChuZhanIndx) = (80, 0);
        Start(BATTLE_PVP_ARENA);
        Assert.Equal((null, 2), (Game.playerSC, Game.playerPVPSCBattleRole?.pos));

        PlayUntil(() => Hero.checkBuffValid(Buff.Curse), atMost: 1);
        Assert.False(Foe.checkBuffValid(Buff.Curse));

        Hero.setHp(0, isFromServer: false);
        // The old curse is removed so that a later check can only find one cast after the hero's
        // death.
        Hero.removeBuff(Buff.Curse);
        Play(12);
        Assert.False(Hero.checkBuffValid(Buff.Curse));
    }

    [Fact]
    public void A_skill_unlocked_in_the_fight_is_cast_without_a_restart()
    {
        _ = Game;
        Me.increaseLevel(20);

        PlayUntil(() => Foe.checkBuffValid(Buff.Gash));
    }

    [Fact]
    public void The_automatic_potion_waits_until_more_than_its_cooldown_has_passed()
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2027, 5, 1, 12, 0, 0, TimeSpan.Zero));
        // A fake clock stands still between calls, so the test can place the last use exactly ten
        // seconds back. At that moment the potion is still refused, and one millisecond later it
        // is taken.
        FrameClock.Provider = clock;
        itemCfgDBModel.Instance.LoadRows(new itemCfgEntity { Id = 77, value2 = 10 });
        var settings = Me.State.getSystemSettings();
        (settings[SettingKey.AutoHpPotion], settings[SettingKey.HpPotionThreshold], settings[SettingKey.HpPotionItem]) = (1, 10, 77);
        var usedAt = UserData.Instance.HpItemUseTime = FrameClock.LocalNow - TimeSpan.FromSeconds(10);
        Hero.setHp(4000, isFromServer: false);

        Game.player!.DoBuff();
        Assert.Equal(usedAt, UserData.Instance.HpItemUseTime);

        clock.Advance(TimeSpan.FromMilliseconds(1));
        Game.player.DoBuff();
        Assert.Equal(FrameClock.LocalNow, UserData.Instance.HpItemUseTime);
    }

    [Fact]
    public void A_dropped_role_gives_its_effects_back()
    {
        Contains.IsFXOn = false;
        Teach(Hero, 2101);
        Dice.Roll([1, .. Dice.Hit], () => SkillUtil.CalcSkillEffect(Hero, 2101, null, [Foe]));
        SkillUtil.CalcSkillEffect(Hero, 4002, [Hero], null);
        // The two effects are kept in locals because the roles that hold them are dropped next,
        // the foe by RemoveEnemy and the hero by a second InitData.
        var (ice, shield) = (Foe.BingDongTransform!, Hero.MSDTransform!);
        Assert.Equal((true, true), (ice.IsActive, shield.IsActive));

        Game.RemoveEnemy();
        Game.player!.InitData(Me, isOwn: true);

        Assert.Equal((false, false), (ice.IsActive, shield.IsActive));
    }

    [Fact]
    public void A_delayed_restart_gives_way_to_a_later_one_and_none_happens_without_the_main_screen()
    {
        Game.RefreshGame(true);
        Game.RefreshGame(false);
        // This hero comes from the immediate restart. If the delayed one were still pending, the
        // following second would replace him again.
        var hero = Game.player;
        Play(1);
        Assert.Same(hero, Game.player);

        Screen.Owner.Destroy();
        Play(Frame);
        Game.RefreshGame(false);
        Assert.Same(hero, Game.player);
    }
}
