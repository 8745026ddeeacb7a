/*
 * Covers the mailbox: reading, claiming and deleting letters, malformed mail, and the timing of
 * the list polls. ServerData.mails is the client's list behind the rows, while SentRequests counts
 * what goes out to the server. Letters beyond the welcome one are earned by leaving a world-boss
 * fight.
 */
using Everfray.Net;

namespace Everfray.Game.Tests;

public class MailTests
{
    [Fact]
    public void TheWelcomeLetterIsReadAndClaimedOnce()
    {
        using var game = TestGame.InWorld();
        game.OpenMailbox();
        var (letter, gold) = (Assert.Single(ServerData.mails), game.Player.getGold());
        game.Click(game.Cell<UIMailListPanel>("n24", 0).Child("阅读按钮"));
        Assert.Equal(letter.Content, game.Text<UIMailInfoPanel>("描述"));

        game.Click<UIMailInfoPanel>("领取按钮");
        Assert.Equal(letter.RewardList.Described(), game.Rewards());
        game.Click<UIRewardPanel>("确定按钮");
        Assert.True(game.Root<UIMailListPanel>().Child("empty").IsShown);

        // Claiming everything from an empty box must neither open the pop-up nor pay again; the
        // gold check below allows for one payment.
        game.Click<UIMailListPanel>("一键领取按钮");
        Assert.False(game.IsOpen<UIRewardPanel>());
        Assert.Equal(gold + (ulong)letter.RewardList[SysBasicCfg.GoldId], game.Stored.getGold());
    }

    [Fact]
    public void DeletingActsOnlyOnTheMailThatTheRowShows()
    {
        using var game = Errands.Wealthy();
        for (int i = 0; i < 3; i++)
            game.EarnALetter();
        game.OpenMailbox();
        // The ids are copied first, because the list shrinks with each deletion.
        var (ids, claims) = (ServerData.mails.ConvertAll(mail => mail.ID), new SentRequests(NetProtocol.EVENT_MGS_READ_MAIL));

        for (int deleted = 1; deleted <= 2; deleted++)
        {
            game.Click(game.Cell<UIMailListPanel>("n24", 0).Child("删除按钮"));
            game.ClickDimmer();
            // Deleting row 0 must remove just the front letter: after the first pass ids 2 and 3
            // remain, after the second only the third.
            Assert.Equal(ids.Skip(deleted), ServerData.mails.Select(mail => mail.ID));
            // A deletion sends one read request, for its own letter and no other.
            Assert.Equal(deleted, claims.Count);
        }

        game.Click<UIMailListPanel>("一键领取按钮");
        Assert.Empty(ServerData.mails);
    }

    [Fact]
    public void AMissingOrLopsidedMailLeavesAUsableScreen()
    {
        using var game = TestGame.InWorld();
        UIMailInfoPanel.Instance!.OpenPanel(null);
        Assert.False(game.IsOpen<UITanChuangPanel2>());

        // Three ids meet two counts: id 0 gives a blank row, gold takes the 7, and the third id
        // has no count and gets no row.
        var lopsided = new MailInst { RewardIDs = [0, SysBasicCfg.GoldId, SysBasicCfg.CoinId], RewardNums = [1, 7] };
        UIMailInfoPanel.Instance.OpenPanel(lopsided);
        Assert.Equal(["", "X7"], game.Root<UIMailInfoPanel>().List("n28").Cells.Select(cell => cell.Label("数量").Text));
    }

    [Fact]
    public void PollsFollowTheServersClockEvenWhenItIsHoursBehind()
    {
        using var game = TestGame.InWorld();
        var (mailbox, polls) = (new UIMailListPanel(), new SentRequests(NetProtocol.EVENT_MGS_GET_MAIL_LIST));
        var serverTime = FrameClock.LocalNow.AddHours(-8);
        // Zero means that no server time has arrived yet, so no poll may go out.
        GameClock.CurDateTimeOA = 0;
        mailbox.MailUpdate();
        Assert.Equal(0, polls.Count);

        int PollsAt(double minutes)
        {
            GameClock.CurDateTimeOA = serverTime.AddMinutes(minutes).ToOADate();
            mailbox.MailUpdate();
            return polls.Count;
        }

        // The calls run from left to right and build on each other. The first polls at once, 4.9
        // minutes is too soon, 5.1 polls again, 5.2 is just 0.1 after that, and a clock set back
        // ten hours polls without waiting.
        Assert.Equal([1, 1, 2, 2, 3], [PollsAt(0), PollsAt(4.9), PollsAt(5.1), PollsAt(5.2), PollsAt(-600)]);
    }
}
