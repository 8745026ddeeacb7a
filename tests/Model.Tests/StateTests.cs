/*
 * Checks the rules of StateEntity that depend on time and progress: settings, boss waits, daily
 * and weekly resets, quests and the daily sell rate. The tests pass the clock in, as Now or an
 * offset from it, so results do not depend on the day they run. Quest tests load rows made by
 * Quest, feed events or set up the player, then call CheckQuests or read the counters; CheckQuests
 * both measures progress and moves to the next chapter.
 */
using Target = Everfray.Data.QuestTargetEnumType;

namespace Everfray.Model.Tests;

public class StateTests : ModelTest
{
    [Fact]
    public void OnlyEmptySettingsGetTheFirstDefaults()
    {
        // One stored setting is enough to hold back the first 17 defaults: 1 + 15 later keys makes
        // 16, against 32 for an empty set. GetSetting still answers with the default for a key
        // that is absent.
        var partial = new StateEntity { SystemSetttingDic = { [3] = 1 } };

        Assert.Equal(32, State.getSystemSettings().Count);
        Assert.Equal(new(205, 300001), State.getSystemSettings().Single(setting => setting.Value != 0));
        Assert.Equal(16, partial.getSystemSettings().Count);
        Assert.Equal(300001, partial.GetSetting(SettingKey.HpPotionItem));
    }

    [Fact]
    public void ABossReturnsAfterItsWaitWhichAMonthCardHalves()
    {
        mapDBModel.Instance.LoadRows(new mapEntity { Id = 1, Refresh = 600 }, new mapEntity { Id = 2 });
        // Without a stored reset time a boss counts as absent. The check creates one for map 1 but
        // not for map 2, which has no Refresh.
        Assert.False(State.MapBossIsFlush(1, Now));

        State.CheckMapBossResetTimeMap(Now);
        Assert.Equal((true, false), (State.MapBossIsFlush(1, Now), State.MapBossIsFlush(2, Now)));

        // A reset time further off than the map's wait is pulled back to Now plus 600 seconds.
        State.PutResetTime(1, Now.AddDays(1).ToOADate());
        State.CheckMapBossResetTimeMap(Now);
        Assert.Equal((false, true), (State.MapBossIsFlush(1, Now.AddSeconds(599)), State.MapBossIsFlush(1, Now.AddSeconds(600))));

        // With the card running, the same boss is back after 300 seconds.
        State.MDT2 = Now.AddDays(1);
        Assert.True(State.MapBossIsFlush(1, Now.AddSeconds(300)));
    }

    /// <summary>
    /// Now is a Wednesday, so 4 days on is Sunday, 5 is Monday, and 8 is the Thursday after a
    /// Monday on which no flush ran.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(4, true, false)]
    [InlineData(5, true, true)]
    [InlineData(8, true, true)]
    public void ResetsComeEachDayAndWithEachMondayEvenIfMissed(int daysLater, bool daily, bool weekly)
    {
        QuestDBModel.Instance.LoadRows(Quest(1, Target.Ad, 1, QuestEnumType.Day), Quest(2, Target.Ad, 1, QuestEnumType.Week));
        // The first flush ties the state to Now; what the second one clears then depends on
        // daysLater alone.
        State.Flush(Player, Now);
        State.Ad();
        State.pvpDayTimes = State.ADCoinTotalCount = 3;
        Player.AddItem(SysBasicCfg.QuestDayId, 5);
        Player.AddItem(SysBasicCfg.QuestWeekId, 5);

        State.Flush(Player, Now.AddDays(daysLater));

        Assert.Equal((daily, daily, daily), (!State.DayQuestIsHaveFinish(), Record.GetQuestDay() == 0, State.pvpDayTimes == 0));
        Assert.Equal((weekly, weekly), (!State.WeekQuestIsHaveFinish(), Record.GetQuestWeek() == 0));
        Assert.Equal(3, State.ADCoinTotalCount);
    }

    [Fact]
    public void EventsCountOnlyForTheirQuestsInTheCurrentChapter()
    {
        // A value of 0 accepts any monster, so quest 2 counts 3 + 2 kills, while quest 1 takes
        // just the three of monster 7. Quest 3 belongs to chapter 2 and gets no counter.
        QuestDBModel.Instance.LoadRows(
            Quest(1, Target.KillMonster, 3, value: "7|8"), Quest(2, Target.KillMonster, 9, value: "0"),
            Quest(3, Target.KillMonster, 1, chapter: 2, value: "0"), Quest(4, Target.XiLian, 1), Quest(5, Target.Enhance, 1));

        State.KillMonster(7, 3);
        State.KillMonster(9, 2);
        State.XiLian();

        Assert.Equal([(1, 3), (2, 5), (4, 1)], State.Quests.Select(quest => (quest.Key, quest.Value)));
        Assert.Equal([1, 0, 0, 1, 0], Enumerable.Range(1, 5).Select(State.GetQuestState));
    }

    [Theory]
    [InlineData(Target.Level, 3)]
    [InlineData(Target.EnhanceLevel, 2)]
    [InlineData(Target.Power, 200)]
    [InlineData(Target.Skill, 2)]
    [InlineData(Target.EquipQuality, 2)]
    [InlineData(Target.DayReward, 40)]
    public void MeasuredQuestsFinishAtTheirCount(Target target, int reached)
    {
        // Quest 2 asks for one more than is reached, so the pair pins the measured figure exactly.
        QuestDBModel.Instance.LoadRows(Quest(1, target, reached, value: "5"), Quest(2, target, reached + 1, value: "5"));
        // A daily reset clears the day points, so this must come before the 40 are added.
        State.Flush(Player, Now);
        Player.increaseLevel(2);
        // This stores a power of 200 before the sword is worn. Quest 2 stays open at 201, so the
        // check reads the stored value instead of working it out again.
        PlayerUtil.RefreshAllPlans(Player);
        Array.Fill(Role.Enhances, 2, 0, 10);
        // One slot at 9 does not help: the enhancement level reached is the 2 of the others.
        Role.Enhances[0] = 9;
        Give(Sword, 0);
        Give(Bow, 1, 2);
        Player.AddItem(SysBasicCfg.QuestDayId, 40);

        State.CheckQuests(Player, Now);

        Assert.Equal((QuestState.Claimable, QuestState.Open), (State.QuestsEnd[1], State.QuestsEnd[2]));
    }

    [Fact]
    public void AClaimedChapterOpensTheNextUpToTheLast()
    {
        QuestDBModel.Instance.LoadRows(Quest(1, Target.Level, 1), Quest(2, Target.Level, 1, chapter: 2));

        State.CheckQuests(Player, Now);
        // Level 1 already meets quest 2, yet it stays open until its chapter begins.
        Assert.Equal((1, QuestState.Open), (State.QuestChaper, State.QuestsEnd[2]));

        State.QuestsEnd[1] = State.QuestsEnd[2] = QuestState.Claimed;
        State.CheckQuests(Player, Now);
        // The second check finds no chapter 3 and leaves the chapter at 2.
        State.CheckQuests(Player, Now);
        Assert.Equal(2, State.QuestChaper);
        Assert.False(State.QuestIsHaveFinish());
    }

    [Theory]
    [InlineData(false, 80, 199)]
    [InlineData(true, 130, 249)]
    public void TheSellRateIsDrawnOnceADay(bool hasAdCard, int lowest, int highest)
    {
        // The fixed seed makes the draws repeatable, and 2000 of them over 120 possible rates are
        // enough to meet both ends.
        using var draws = RandomHelper.Use(new Random(1));
        State.ADT = Now.AddYears(hasAdCard ? 50 : -1);
        List<int> rates = [];

        for (var day = 0; day < 4000; day += 2)
        {
            State.CheckRefreshfEquipSellRate(Now.AddDays(day));
            rates.Add(State.RefreshfEquipSellRate);
            // 23 hours after 10:00 is already the next calendar day, so the rate is held for a
            // span of time and not until midnight.
            State.CheckRefreshfEquipSellRate(Now.AddDays(day).AddHours(23));
            Assert.Equal(rates[^1], State.RefreshfEquipSellRate);
        }

        Assert.Equal((lowest, highest), (rates.Min(), rates.Max()));
    }

    private static QuestEntity Quest(
        int id, Target target, int count, QuestEnumType type = QuestEnumType.Main, int chapter = 1, string value = "") =>
        new()
        {
            Id = id,
            QuestType = (int)type,
            chapter = chapter,
            QuestTargetType = (int)target,
            QuestTargetCount = count,
            Value = value,
        };
}
