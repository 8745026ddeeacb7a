/*
 * Plays whole fights in a headless game and checks what the server was told and how the fighters
 * ended. Both tests build their hero with Veteran and start fights with Enter, which returns once
 * the wanted fight is on; waiting for IsNormalFight afterwards therefore waits for its end.
 * FightReports gathers the messages meanwhile, so its counts add up over the stages of a run until
 * Take clears them. The two private helpers play the fights that need picks or scripted actions.
 */
using static Everfray.Game.Tests.Fighting;
using static Everfray.Model.BattleType.battleType;

namespace Everfray.Game.Tests;

/// <summary>Seeded runs through every kind of fight. Any error, dropped or not, fails them, as does a stall.</summary>
public sealed class EveryFightTests
{
    [Theory]
    [InlineData(SysBasicCfg.ZhanShi, 0)]
    [InlineData(SysBasicCfg.FaShi, 1)]
    [InlineData(SysBasicCfg.SheShou, 2)]
    public void A_veteran_goes_through_every_kind_of_fight(int profession, int companion)
    {
        using var game = Veteran(profession, companion, seed: profession);
        // Both switches are static and belong to no single game, so each test sets them itself
        // before fighting.
        Contains.IsFXOn = Contains.IsFXDamageOn = false;
        var reports = new FightReports();

        game.Until(() => reports.Count("kill") == 3, seconds: 30);
        game.SummonBoss();
        game.Until(() => game.Player.State.IsKillBoss(FirstMap), seconds: 30);
        // Compares the two counts with each other and not with a fixed number, so monsters that
        // fall while the boss is on its way do no harm.
        Assert.Equal(reports.Count("kill"), reports.Count("won"));

        game.Enter(BATTLE_PVE_PaTA);
        game.Until(() => game.Player.State.PaTaMapId == 3, seconds: 60);
        Assert.Equal(3, reports.Count("floor"));

        game.Enter(BATTLE_PVP_ARENA);
        game.Until(() => IsNormalFight, seconds: 95);
        game.Run(1);
        Assert.Equal(1, reports.Count("arena"));

        RunChallengeWithEveryPick(game);
        Assert.Equal(LowestDifficulty, game.Player.State.HeroMaps[ChallengeMap]);

        FightWorldBossWithEverything(game);
        Assert.Equal(1, reports.Count("boss end"));

        // Forgets the lines of all the earlier stages, so the win awaited next must be a new one
        // and shows that ordinary fights go on.
        reports.Take();
        game.Until(() => reports.Count("won") > 0, seconds: 10);
    }

    [Theory]
    [InlineData(BATTLE_PVE_MONSTER, SysBasicCfg.SheShou, 1)]
    [InlineData(BATTLE_PVE_WORLD_BOSS, SysBasicCfg.FaShi, 2)]
    [InlineData(BATTLE_PVP_ARENA, SysBasicCfg.ZhanShi, 0)]
    public void Drawing_and_effects_do_not_change_a_fight(BattleType.battleType kind, int profession, int companion)
    {
        // Both runs use the same default seed, so a difference can come only from the drawing or
        // from the two switches, which are set the opposite way.
        List<string> Fight(bool isWatched)
        {
            using var game = Veteran(profession, companion);
            Contains.IsFXOn = Contains.IsFXDamageOn = !isWatched;
            game.Enter(kind);
            List<string> course = [];
            for (int frame = 0; frame < 450; frame++)
            {
                game.Step();
                // Draws on frames 0, 5, 10 and so on up to 445, which makes 90 pictures in 450
                // frames.
                if (isWatched && frame % 5 == 0)
                    HeadlessHost.Render(135, 240).Dispose();
                course.Add($"{Manager.playerBattleRole!.hp} {Manager.enemyBattleRole!.hp} {Manager.enemy?.GetPosition()}");
            }

            // The same next draw shows that the two have taken equally many.
            return [.. course, $"{RandomHelper.RandomNumber(0, int.MaxValue)}"];
        }

        Assert.Equal(Fight(isWatched: false), Fight(isWatched: true));
    }

    private static void RunChallengeWithEveryPick(TestGame game)
    {
        game.Enter(BATTLE_PVE_HeroMap);
        while (!IsNormalFight)
        {
            foreach (var pick in rougelikeskillDBModel.Instance.GetList())
                Manager.HeroMapSelectSkill(pick.Id);
            // All picks are made in one pass without a step between them; the flag must then clear
            // before the next pass, or before the loop sees that the challenge is over.
            game.Until(() => !Manager.IsSelectedHeroMapSkill);
        }

        game.Run(1);
    }

    // The boss outlasts every cooldown, so each skill, item and monster skill gets its turn.
    private static void FightWorldBossWithEverything(TestGame game)
    {
        game.Enter(BATTLE_PVE_WORLD_BOSS);
        // Keeps hold of these three fighters, because the checks at the end run when the normal
        // fight is back and Manager may hold others.
        var (hero, boss, companion) = (Manager.playerBattleRole!, Manager.enemyBattleRole!, Manager.playerSCBattleRole!);
        foreach (var skill in SkillCfgDBModel.Instance.GetList().Where(row => row.Id > 90000))
            boss.roleInfo.AddUnlockedSkill(skill);
        hero.setAttrValue(Const.attr.MinDef, 100_000_000);
        game.Until(() => Manager.is_stop_moving);
        // Applies the companion's second kind of skill directly instead of waiting for its turn.
        // Single throws unless there is exactly one.
        SkillUtil.CalcSkillEffect(companion, companion.roleInfo.SkillsList2.Single().SkillId, [hero], [boss]);
        foreach (var item in attackitemCfgDBModel.Instance.GetList())
        {
            BattleItemManage.UseBattleItem(item.Id);
            game.Run(0.5);
        }

        game.Until(() => IsNormalFight, seconds: 95);
        game.Run(1);
        Assert.DoesNotContain(null, hero.shiPinEntities!);
        Assert.Equal([10001, 10002, 10003], hero.skill2Cds.Keys.Order());
        Assert.Equal(8, hero.getBattleSkills().Count + hero.getPassSkilsList().Count);
        // A cooldown that still runs after the fight is the evidence that the skill was used in
        // it.
        Assert.All(hero.getBattleSkills(), skill => Assert.True(hero.GetCD(skill.SkillId) > 0));
        Assert.All(companion.getBattleSkills(), skill => Assert.True(companion.GetCD(skill.SkillId) > 0));
    }
}
