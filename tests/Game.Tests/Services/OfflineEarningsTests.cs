/*
 * Tests what the player gets for time away, first through the pop-up after a restart and then
 * through OfflineReport directly, which turns seconds into a clock and an award into lines of
 * text.
 */
namespace Everfray.Game.Tests;

public class OfflineEarningsTests
{
    [Theory]
    [InlineData("领取按钮", 1, false)]
    [InlineData("差", 1, false)]
    [InlineData("双倍按钮", 2, false)]
    [InlineData("双倍按钮", 2, true)]
    [InlineData("领取按钮2", 0, true)]
    public void EightHoursAwayPayWhatThePopupShows(string button, int rate, bool hasCard)
    {
        using var game = TestGame.InWorld();
        // The card runs until ADT, so three days ahead makes it valid and three days back makes it
        // expired.
        game.Edit(player => player.State.ADT = GameClock.CurDateTime().AddDays(hasCard ? 3 : -3));
        game.ComeBackAfter(TimeSpan.FromHours(8));
        Assert.StartsWith("08:00:", game.Text<UIOfflinePanel>("离线时间"));
        Assert.Equal(hasCard, game.Root<UIOfflinePanel>().Child("领取按钮2").IsShown);
        var (shown, coins) = (game.Text<UIOfflinePanel>("数量"), game.Stored.getCoin());

        // The tap outside must not close the pop-up, since the next click still needs its button.
        game.ClickDimmer();
        game.Click<UIOfflinePanel>(button);
        ulong gain = game.Stored.getCoin() - coins;
        Assert.False(game.IsOpen<UIOfflinePanel>());
        // The pop-up shows the single amount, so a doubled gain is halved before comparing; rate 0
        // marks the button that adds no coins.
        if (rate == 0)
            Assert.Equal(0ul, gain);
        else
            Assert.Equal($"{GameUtil.NumberToString(gain / (ulong)rate)}(offline)", shown);
        if (rate == 2)
            game.WatchAdvert();
    }

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds. A full day reads 24:00:00, as hours do not
    /// wrap into days.
    /// </summary>
    [Theory]
    [InlineData(59, "00:00:59")]
    [InlineData(3725, "01:02:05")]
    [InlineData(86400, "24:00:00")]
    public void TimeAwayReadsAsAClock(int seconds, string expected) => Assert.Equal(expected, OfflineReport.TimeAway(seconds));

    [Fact]
    public void NamesakesAreSummedUnknownIdsSkippedAndAnAwardWithoutCoinsIsNotShown()
    {
        using var game = TestGame.InWorld();
        // Two monster rows get one name, so their kills of 3 and 4 must merge into a single line
        // with X7.
        MonsterCfgDBModel.Instance.Get(10010102)!.nameEN = MonsterCfgDBModel.Instance.Get(10010101)!.nameEN = "Twin";
        var award = new OfflineAward
        {
            time = 60,
            Bosss = { [404] = 1 },
            Monsters = { [10010101] = 3, [404] = 1, [10010102] = 4 },
            Items = { [404] = 1, [SysBasicCfg.GoldId] = 5 },
            Equips = { [404] = 1, [2] = 6 },
        };

        // The entries under 404 have no table row and leave no line, so the boss group vanishes
        // altogether.
        Assert.Equal(
            ["Monster:TwinX7", $"{Texts.Get(81)}:DiamondsX5", $"{Texts.Get(179)}:{GameCons.PingZhiDic[2]}X6"],
            OfflineReport.Lines(award).Select(line => line.Text));
        UIOfflinePanel.Instance!.OpenPanel(award);
        // The award has lines to list but no coins, and that alone keeps the pop-up shut.
        Assert.False(game.IsOpen<UIOfflinePanel>());
    }
}
