/*
 * Plays arena duels and reads the ranking lists through the real panels. The duel tests open the
 * arena, press the opponent's button, let the fight end and then compare honour, fights left and
 * tickets. The ranking tests switch tabs while the server's list is empty or its clock is behind.
 * OpenArena and OpenMode lead to the panels, and Manager tells which fight is running.
 */
using Everfray.Net;
using static Everfray.Game.Tests.Fighting;
using static Everfray.Game.Tests.ModeSteps;
using static Everfray.Model.BattleType.battleType;

namespace Everfray.Game.Tests;

public sealed class ArenaTests
{
    [Fact]
    public void AWinTakesTheOpponentsPlaceAndALossPaysLessHonour()
    {
        using var game = Veteran();
        game.OpenArena();
        string place = game.Opponent().Label("排名").Text;
        game.Click(game.Opponent().Child("n6"));
        Assert.Equal((BATTLE_PVP_ARENA, false), (Manager.battleType, game.IsOpen<UIPVPPanel>()));
        game.FinishFight();
        // The whole purse is taken as the pay for the win, which holds only while the veteran
        // starts without honour.
        ulong forTheWin = game.Owned(SysBasicCfg.RongYuId);

        game.OpenArena();
        // The label reads free fights left, then tickets in brackets: one of ten is used and no
        // ticket is owned.
        Assert.EndsWith(":9(0)", game.Text<UIPVPPanel>("次数"));
        Assert.Equal($"Honour:{forTheWin}", game.Text<UIPVPPanel>("荣誉值"));
        game.Click(game.Opponent().Child("n6"));
        // Moving the round to the duel's limit ends it without a victory, which counts as a loss.
        // The pay must be at least 1 and less than for the win.
        Manager.BattleRound = Manager.PvpRound;
        game.FinishFight();
        Assert.InRange(game.Owned(SysBasicCfg.RongYuId) - forTheWin, 1ul, forTheWin - 1);

        game.OpenMode(RankingsTab);
        game.Click<UIRankListPanel>("全区竞技按钮");
        Assert.Equal(place.Replace("Rank", "My rank"), game.Text<UIRankListPanel>("次数"));
    }

    [Fact]
    public void PastTheFreeFightsEachTakesATicket()
    {
        using var game = Veteran();
        game.Edit(player =>
        {
            // Ten fights today use up the free ones, so the next duel has to take the only ticket.
            // The one after that is refused with a toast, and the normal fight goes on.
            player.State.pvpDayTimes = 10;
            player.AddItem(SysBasicCfg.PvpTicketId, 1);
            player.AddItem(SysBasicCfg.RongYuId, 5_000_000_000);
        });
        game.OpenArena();
        Assert.Equal("Honour:5000000000", game.Text<UIPVPPanel>("荣誉值"));
        game.Click(game.Opponent().Child("n6"));
        game.FinishFight();
        game.Run(2);

        game.OpenArena();
        Assert.EndsWith(":0(0)", game.Text<UIPVPPanel>("次数"));
        game.Click(game.Opponent().Child("n6"));
        Assert.True(IsNormalFight);
        Assert.NotEmpty(game.Toast);
    }

    [Fact]
    public void HonourAndTicketsDoNotWrap()
    {
        using var game = TestGame.InWorld();
        // Five billion is too large for an unsigned 32-bit number and three billion for a signed
        // one, so either would show a wrong value if it were narrowed.
        game.Give((SysBasicCfg.RongYuId, 5_000_000_000), (SysBasicCfg.PvpTicketId, 3_000_000_000));
        game.OpenArena();
        Assert.EndsWith(":5000000000", game.Text<UIPVPPanel>("荣誉值"));
        Assert.EndsWith("(3000000000)", game.Text<UIPVPPanel>("次数"));
    }

    [Fact]
    public void AnEmptyRankingKeepsNothingOfTheOtherTab()
    {
        using var game = Veteran();
        game.OpenMode(RankingsTab);
        var row = game.Cell<UIRankListPanel>("战力排行列表", 0);
        Assert.NotEmpty(row.Label("称号").Text);

        // The row widget was filled by the first tab and is used again here, so each field has to
        // be overwritten, title and portrait included.
        ServerData.PaTaList.Clear();
        game.Click<UIRankListPanel>("全区竞技按钮2");
        Assert.Equal(("Vacant", "-", "-"), (row.Label("玩家名").Text, row.Label("PVP").Text, row.Label("排名").Text));
        // The three texts are joined, so the result is empty only if each of them is.
        Assert.Equal("", row.Label("称号").Text + row.Picture("玩家头像").Url + game.Text<UIRankListPanel>("次数"));

        // Five minutes later the list is asked for again and the rows fill up without another
        // click.
        game.JumpClock(TimeSpan.FromMinutes(5));
        Assert.Contains("层数:", row.Label("PVP").Text);
    }

    [Fact]
    public void TheRankingsAskAtOnceEvenOfAServerWhoseClockIsHoursBehind()
    {
        using var game = Veteran();
        var towerRankings = new SentRequests(NetProtocol.GetPaTaRanKList);
        // The game clock is put eight hours back before the panel opens. A waiting time measured
        // against local time would then hold the request back, but one must go out at once.
        GameClock.CurDateTimeOA = FrameClock.LocalNow.AddHours(-8).ToOADate();
        game.OpenMode(RankingsTab);
        Assert.Equal(1, towerRankings.Count);
        game.Click<UIRankListPanel>("全区竞技按钮2");
        Assert.Contains("层数:", game.Cell<UIRankListPanel>("战力排行列表", 0).Label("PVP").Text);
    }
}
