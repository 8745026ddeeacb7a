/*
 * Drives the main screen inside a simulated game world and checks what it shows: pages, feed, map
 * rows, boss timers, skills, cards, timed fights, damage ranking and toasts. Each test creates its
 * own TestGame, changes the hero through Edit or Give, lets time pass with Run, Step or Until, and
 * then reads widgets or game state. Widgets are looked up by their layout names, so the strings
 * here must match the layout. Some tests also go through static members such as Manager,
 * UIMain.Instance, ServerData and GameClock, which act on the world that the test has just
 * started.
 */
using static Everfray.Game.Tests.Fighting;
using static Everfray.Model.BattleType.battleType;

namespace Everfray.Game.Tests;

public sealed class MainScreenTests
{
    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void EveryPageLooksRight(int language)
    {
        // The language reaches only the world's setup, so the same clicks must work and produce
        // the same set of pictures in each language.
        using var game = TestGame.InWorld(SysBasicCfg.FaShi, language);
        game.Run(2.5);
        game.Shot("main-start");
        game.Click<UIMain>("箭头按钮3");
        game.Shot("main-skills-new");

        // The dates are offsets from StartTime, not from the machine's clock, so the countdowns in
        // the pictures do not depend on the day of the run. They cover different lengths: 59
        // minutes and two years.
        game.Edit(player =>
        {
            player.increaseExp(300_000_000);
            player.State.CDT = player.State.EDT = TestGame.StartTime.DateTime.AddMinutes(59);
            player.State.ADT = TestGame.StartTime.DateTime.AddYears(2);
            player.State.PutResetTime(2, TestGame.StartTime.DateTime.ToOADate());
        });
        // Twelve billion coins do not fit in 32 bits, so the picture also shows how the screen
        // writes very large amounts.
        game.Give((SysBasicCfg.CoinId, 12_000_000_000), (300001, 999_000), (20101, 120));
        game.Shot("main-skills");
        game.Click<UIMain>("箭头按钮2");
        game.Shot("main-maps");
        game.Click<UIMain>("箭头按钮1");
        game.Run(60);
        game.Shot("main-log");
        game.Click<UIMain>("问号");
        game.Shot("help");
        // The help window has to go before the next click, which is meant for the main screen.
        game.ClosePopups();
        game.Click<UIMain>("加号按钮");
        game.Shot("confirm-coins");
        game.Click<UITanChuang1Panel>("差");
        MessageExtension.DisplayMessage(Texts.Get(ProtocolText.GameServerUnreachable));
        game.Run(0.2);
        game.Shot("toast");
        // The toast must have faded before the fatal message opens, or both would be in the next
        // picture.
        game.Until(() => game.Toast == "");
        UIIErrorInfoPanel.Instance!.OpenPanel(Texts.Get(ProtocolText.GameServerUnreachable));
        game.Shot("fatal");
    }

    [Fact]
    public void TheFeedKeepsTheTenNewestLinesOldestFirst()
    {
        using var game = TestGame.InWorld();
        var feed = game.Root<UIMain>().List("信息");
        // The first line comes from the fight itself, so its cell stays hidden until something has
        // been won.
        game.Until(() => feed.CellAt(0).IsShown);
        Assert.Matches(@"CoinsX\d+ EXPX\d+", feed.CellAt(0).Label("内容").PlainText);

        UIMain.Instance!.FlushSystemInfo([.. Enumerable.Range(1, 12).Select(line => new InfoItem { InfoContent = $"{line}" })]);
        // The comparison covers the cells as a whole, so a reward line left over from the fight
        // would also fail it.
        Assert.Equal("3 4 5 6 7 8 9 10 11 12", string.Join(' ', feed.Cells.Select(row => row.Label("内容").Text)));
    }

    [Fact]
    public void ALevelWonInTheFightRaisesPowerAtOnce()
    {
        using var game = TestGame.InWorld();
        // Power is read before the level is won. No Edit follows, so a rise can come only from the
        // fight, without a reload of the player.
        var power = game.Player.playerData.PlayerEntity.getFightValue();
        game.Until(() => game.Player.getLevel() > 1);
        Assert.True(game.Player.playerData.PlayerEntity.getFightValue() > power);
    }

    [Fact]
    public void TheHeroTravelsOnlyWhenStrongEnoughAndStaysThereAfterARestart()
    {
        using var game = TestGame.InWorld();
        game.Click<UIMain>("箭头按钮2");
        game.Click(MapRow(game, 38).Child("传送按钮"));
        // A refused journey shows text 408 and leaves the hero on map 1. Comparing both as one
        // tuple reports toast and map together when either is wrong.
        Assert.Equal((Texts.Get(408), 1), (game.Toast, Manager.MapId));

        game.Edit(player => player.increaseLevel(20));
        // The wait of more than a second lets the screen catch up with the edited level before the
        // next click.
        game.Run(1.2);
        game.Click(MapRow(game, 2).Child("传送按钮"));
        // This click follows the first journey with no Run between them, and the hero must still
        // end on map 2.
        game.Click(MapRow(game, 3).Child("传送按钮"));
        Assert.Equal(2, Manager.MapId);
        Assert.False(MapRow(game, 2).Child("传送按钮").IsShown);

        game.Restart();
        game.Run(0.2);
        // The name is read after the restart, so it shows that the new map was kept with the
        // player and not just in the running scene.
        Assert.Equal(mapDBModel.Instance.Get(2)!.GetMapName(), game.Text<UIMain>("地图名字"));
    }

    [Fact]
    public void ABossIsSummonedWaitedForAndWokenByAnAdvert()
    {
        using var game = Veteran();
        game.Click<UIMain>("箭头按钮2");
        var row = MapRow(game, FirstMap);
        game.Click(row.Child("自动杀BOSS"));
        // At this point the boss has not been beaten, and the automatic switch only answers with
        // text 550. The same switch is pressed again after the kill.
        Assert.Equal(Texts.Get(550), game.Toast);

        game.Click(row.Child("挑战按钮"));
        // Both conditions are needed: the kill is recorded in the player's state, while the advert
        // button appears only once the row has been redrawn.
        game.Until(() => game.Player.State.IsKillBoss(FirstMap) && row.Child("快速按钮").IsShown, seconds: 30);
        // The wait is 180 s, so the label may read from 00:03:00 downwards, and the pattern leaves
        // room for a late redraw.
        Assert.Matches(@"^00:0[23]:\d\d$", row.Label("时间").Text);
        game.Run(1.1);
        game.Click(row.Child("自动杀BOSS"));
        Assert.Equal(0, game.Stored.State.MapBossAutoDic[FirstMap]);

        game.Click(row.Child("快速按钮"));
        game.Click<UITanChuang1Panel>("确定按钮");
        // The advert starts only after the confirmation. Once watched, it must bring the challenge
        // button back within 3 s, far sooner than the timer would, and count one reset.
        game.WatchAdvert();
        game.Until(() => row.Child("挑战按钮").IsShown, seconds: 3);
        Assert.Equal(1, game.Stored.State.MapBossResetCount);
    }

    [Fact]
    public void ABossTimerShowsTheWholeWaitAndADropCardHalvesIt()
    {
        using var game = TestGame.InWorld();
        var row = MapRow(game, FirstMap);
        game.Click<UIMain>("箭头按钮2");

        // The first map's boss is back 180 s after its reset; the advert is offered while half of that is still to wait.
        game.Edit(player => player.State.PutResetTime(FirstMap, GameClock.CurDateTime().AddSeconds(-40).ToOADate()));
        game.Run(1.1);
        // Of 180 s, 40 have passed, which leaves 140 s or 00:02:20, less the 1.1 s just run. That
        // is more than the 90 s limit, so the advert is offered.
        Assert.Matches("^00:02:(1[0-9]|20)$", row.Label("时间").Text);
        Assert.True(row.Child("快速按钮").IsShown);

        game.Edit(player =>
        {
            // The reset time is set again so that the second case also starts 40 s into the wait.
            // With the card the wait is 90 s, which leaves 50 s, less the 1.1 s run. About 49 s is
            // below the 90 s limit, so the advert is hidden.
            player.State.PutResetTime(FirstMap, GameClock.CurDateTime().AddSeconds(-40).ToOADate());
            player.State.MDT = GameClock.CurDateTime().AddDays(1);
        });
        game.Run(1.1);
        Assert.Matches("^00:00:(4[0-9]|50)$", row.Label("时间").Text);
        Assert.False(row.Child("快速按钮").IsShown);
    }

    [Fact]
    public void APaidWorldBossFightIsNotDroppedForAMapBoss()
    {
        using var game = Veteran();
        // The world boss fight must be running before the map boss is pressed, because the refusal
        // depends on the current battle type.
        game.Enter(BATTLE_PVE_WORLD_BOSS);
        game.Click<UIMain>("箭头按钮2");
        game.Click(MapRow(game, FirstMap).Child("挑战按钮"));

        Assert.Equal((Texts.Get(575), BATTLE_PVE_WORLD_BOSS), (game.Toast, Manager.battleType));
    }

    [Fact]
    public void ASkillRisesForItsShownCostAndNotWithoutIt()
    {
        const int firstSkill = 1001;
        using var game = TestGame.InWorld();
        var cost = SkillLevelUpCfgDBModel.Instance.GetSkillLevelUpCfgEntity(firstSkill, 1)!;
        // The hero gets exactly the price of the step from level 1, so the label shows the same
        // number twice and the purchase must leave 0 coins.
        game.Edit(player => player.setCoin((ulong)cost.itemCounts[0]));
        game.Click<UIMain>("箭头按钮3");
        var row = game.Cell<UIMain>("技能", 0);
        Assert.Equal($"{cost.itemCounts[0]}/{cost.itemCounts[0]}", row.Label("道具数量2").PlainText);

        game.Click(row.Child("研学按钮"));
        Assert.Equal(("LV.2+0", 0UL), (row.Label("技能等级").Text, game.Stored.getCoin()));

        game.Run(0.2);
        game.Click(row.Child("研学按钮"));
        // With an empty purse the second press ends in text 356, and the stored skill stays at
        // level 2.
        Assert.EndsWith(Texts.Get(356), game.Toast);
        Assert.Equal(2, game.Stored.playerData.getSkillByItemId(firstSkill)!.SkillLevel);
    }

    [Fact]
    public void ASkillRowShowsItsCooldownAtTheHerosSpeed()
    {
        const int jaggedEdge = 1002;
        using var game = TestGame.InWorld();
        var skill = SkillCfgDBModel.Instance.Get(jaggedEdge)!;
        game.Click<UIMain>("箭头按钮3");
        var row = game.Cell<UIMain>("技能", 1);
        var bar = row.Child<ProgressBar>("技能CD/cd");
        // Below its unlock level the skill shows LV.0, the level it needs and a full bar of 100
        // out of 100.
        Assert.Equal(
            ("LV.0", Texts.Format(353, skill.LockLimit), Texts.Format(355, "0.10"), 100L, 100L),
            (row.Label("技能等级").Text, row.Label("升级").Text, row.Label("冷却").Text, bar.Value, bar.Max));

        // Speed 300 halves the cooldown; the bar shows what is left of the last cast.
        game.Edit(player => player.increaseLevel(skill.LockLimit));
        game.Run(0.2);
        var hero = Manager.playerBattleRole!;
        hero.setAttrValue(Const.attr.Speed, 300);
        // skillCds holds the moment at which the skill is ready again, on the scale of
        // BattleRound, so adding 2500 leaves 2500 on the bar.
        hero.skillCds[jaggedEdge] = Manager.BattleRound + 2500;
        UIMain.Instance!.FlushSkill();
        // The table gives the cooldown in seconds and the bar counts milliseconds. Halved, the
        // maximum is cool * 1000 / 2, or cool * 500: a cooldown of 8 would show 4.00 and a maximum
        // of 4000.
        Assert.Equal(
            (Texts.Format(355, $"{skill.cool / 2.0:F2}"), 2500L, skill.cool * 500L),
            (row.Label("冷却").Text, bar.Value, bar.Max));
    }

    [Fact]
    public void CardsCountDownAndSayWhenTheyHaveRunOut()
    {
        using var game = TestGame.InWorld();
        game.Edit(player => player.State.MDT = TestGame.StartTime.DateTime.AddHours(25.5));
        game.Run(1.1);
        // 25.5 hours less the second just run is one day and one whole hour, written as 1d1.
        Assert.Equal("1d1", game.Text<UIMain>("buff4/倒计时"));

        game.JumpClock(TimeSpan.FromDays(2));
        game.Run(3);
        Assert.Equal(Texts.Get(27), game.Text<UIMain>("buff4/倒计时"));
    }

    /// <summary>
    /// The patterns accept the full limit or one second less, because time may pass between
    /// entering the fight and reading the plate. The world boss only has to show a number.
    /// </summary>
    [Theory]
    [InlineData(BATTLE_PVP_ARENA, "^(89|90)$")]
    [InlineData(BATTLE_PVE_PaTA, "^(119|120)s$")]
    [InlineData(BATTLE_PVE_HeroMap, "^(299|300)$")]
    [InlineData(BATTLE_PVE_WORLD_BOSS, @"^\d+$")]
    public void ATimedFightCountsDownOnThePlateAndGivesItBack(BattleType.battleType kind, string secondsLeft)
    {
        using var game = Veteran();
        game.Run(1.1);
        game.Enter(kind);
        game.Step();
        Assert.Matches(secondsLeft, game.Text<UIMain>("级别"));
        game.Until(() => Manager.is_stop_moving);
        game.Shot($"main-{kind}");

        // Moving the round to its limit ends the fight by time, without waiting up to 300 s. The
        // plate must then show the map's name and the monster's level again.
        Manager.BattleRound = Manager.TimeLimit!.Value;
        game.Run(0.5);

        Assert.Equal(
            (mapDBModel.Instance.Get(FirstMap)!.GetMapName(), $"LV.{Manager.MonsterCfgEntity!.level}"),
            (game.Text<UIMain>("地图名字"), game.Text<UIMain>("级别")));
    }

    [Fact]
    public void TheDamageRankingShowsTheLargestFirstAndLeavesSpareRowsEmpty()
    {
        using var game = TestGame.InWorld();
        // The smaller value is added first, so the expected order can come only from sorting.
        // Three billion is beyond a signed 32-bit number and would turn negative if it were cut
        // down to one.
        ServerData.Dmgs.AddRange([new() { Name = "Ash", Value = 10 }, new() { Name = "Elm", Value = 3_000_000_000 }]);

        UIMain.Instance!.FlushWorldBoss();

        Assert.Equal(
            [$"1  Elm  {GameUtil.NumberToString(3_000_000_000)}", "2  Ash  10", ""],
            game.Root<UIMain>().List("世界BOSS伤害").Cells.Take(3).Select(row => row.Label("攻击").Text));
    }

    [Fact]
    public void ASecondToastGetsItsFullTime()
    {
        using var game = TestGame.InWorld();
        MessageExtension.DisplayMessage("first");
        game.Run(1);

        MessageExtension.DisplayMessage("second");
        // The second toast is now 1.1 s old and the first would be 2.1 s old. A timer still
        // running from the first would have cleared the text by now. After 0.3 s more it must be
        // gone, so a toast lasts between 1.1 and 1.4 s.
        game.Run(1.1);
        Assert.Equal("second", game.Toast);
        game.Run(0.3);
        Assert.Equal("", game.Toast);
    }

    /// <summary>
    /// Map ids start at 1 and list cells at 0, so map 38 is in cell 37.
    /// </summary>
    private static Widget MapRow(TestGame game, int mapId) => game.Cell<UIMain>("副本本列表", mapId - 1);
}
