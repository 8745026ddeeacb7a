/*
 * Drives the quest panel through a simulated game and checks what it shows against the quest table
 * and the player's holdings. Every test builds its own world, and those that need finished quests
 * have Complete mark them claimable, so that only the claim itself is played. Rows are reached by
 * list name and index, so a quest's place in the table's list has to match its row on screen.
 * PassTime moves the clock and lets the game react before the panel is read again.
 */
namespace Everfray.Game.Tests;

public class QuestTests
{
    private const string Story = "任务列表";
    private const string Recurring = "日常任务列表";
    private const string Claim = "领取按钮";

    [Fact]
    public void ClaimingAChapterPaysItsRewardsAndOpensTheNext()
    {
        using var game = TestGame.InWorld();
        var chapter = QuestDBModel.Instance.GetQuestByChapter(1);
        game.OpenQuests();
        Assert.Equal("0/5", game.Cell<UIQuestPanel>(Story, 0).Label("progress/数量").Text);
        game.Until(() => game.Root<UIQuestPanel>().Child("任务底/红点显示1").IsShown);

        Complete(game, chapter);
        // Single throws unless the chapter's second quest has exactly one kind of reward, so the
        // quest table has to keep it that way.
        var (potion, count) = chapter[1].Rewards.Single();
        // Read before the claims, so the last check sees only the gain. It holds as long as no
        // other quest of the chapter pays the same potion.
        ulong owned = game.Player.Owned(potion);
        for (int row = 0; row < chapter.Count; row++)
            game.Click(game.Cell<UIQuestPanel>(Story, row).Child(Claim));
        Assert.Equal("Chapter 2", game.Text<UIQuestPanel>("章节"));
        Assert.Equal(owned + (ulong)count, game.Player.Owned(potion));
    }

    [Theory]
    [InlineData("n5", QuestEnumType.Day, QuestEnumType.DayReward, 1)]
    [InlineData("n22", QuestEnumType.Week, QuestEnumType.WeekReward, 5)]
    public void PointsOpenAChestOnceUntilTheReset(string tab, QuestEnumType quests, QuestEnumType chests, int daysToReset)
    {
        using var game = TestGame.InWorld();
        var prize = QuestDBModel.Instance.GetQuestByType(chests)[0].Rewards;
        Complete(game, QuestDBModel.Instance.GetQuestByType(quests).Take(3));
        game.OpenQuests();
        game.Click<UIQuestPanel>($"任务底/{tab}");
        // Both objects are looked up once and Pages reads their controllers afresh at each call. A
        // page index is compared directly with a QuestState, so the order of the pages has to
        // follow those values.
        var (firstRow, firstChest) = (game.Cell<UIQuestPanel>(Recurring, 0), game.Root<UIQuestPanel>().Child("宝箱1"));
        (int, int) Pages() => (firstRow.Controller().SelectedIndex, firstChest.Controller().SelectedIndex);

        for (int row = 0; row < 3; row++)
            game.Click(game.Cell<UIQuestPanel>(Recurring, row).Child(Claim));
        Assert.Equal((QuestState.Claimed, QuestState.Claimable), Pages());
        ulong before = game.Player.Owned(prize.First().Key);
        // The second click has to pay nothing: the stock below may grow by one prize only.
        game.Click(firstChest);
        game.Click(firstChest);
        Assert.Equal(prize.Described(), game.Rewards());
        Assert.Equal(before + (ulong)prize.First().Value, game.Stored.Owned(prize.First().Key));
        game.ClosePopups();

        // The game starts on a Wednesday at noon.
        PassTime(game, TimeSpan.FromDays(daysToReset) - TimeSpan.FromHours(13));
        // The clock now stands one hour before midnight: noon plus 24 minus 13 hours is 23:00 on
        // Wednesday, and noon plus 120 minus 13 hours is 23:00 on Sunday. Two hours later it is
        // Thursday or Monday, and both pages must be open again.
        Assert.Equal((QuestState.Claimed, QuestState.Claimed), Pages());
        PassTime(game, TimeSpan.FromHours(2));
        Assert.Equal((QuestState.Open, QuestState.Open), Pages());
        Assert.EndsWith(":0", game.Text<UIQuestPanel>("宝箱进度/主线任务"));
    }

    [Fact]
    public void TheCardsGiftAppearsWhenACardIsGainedAfterTheListWasSeen()
    {
        using var game = TestGame.InWorld();
        string gift = QuestDBModel.Instance.GetQuestByTargetType(QuestTargetEnumType.MonthCardReward)[0].GetQuestDesc();
        bool IsListed() =>
            game.Root<UIQuestPanel>().List(Recurring).Cells.Any(row => row.IsShown && row.Label("限购").Text == gift);
        game.OpenQuests();
        game.Click<UIQuestPanel>("任务底/n5");
        Assert.False(IsListed());

        game.Click<UIQuestPanel>("任务底/n3");
        // The list has already been filled once without the gift, so the next opening has to judge
        // the quests anew; a list kept from the first one would still lack it.
        game.Edit(player => player.State.MDT = GameClock.CurDateTime().AddDays(3));
        game.OpenQuests();
        Assert.True(IsListed());
    }

    [Fact]
    public void AQualityQuestCountsTheFirstNinePartsOfEveryPlan()
    {
        const int chest = 10;
        using var game = TestGame.InWorld();
        int row = QuestDBModel.Instance.GetQuestByChapter(1)
            .FindIndex(quest => quest.GetQuestTargetType() == QuestTargetEnumType.EquipQuality);
        Array.Clear(game.Player.Role.EquipIds);
        // Three pieces are worn but only 2 count: the helmets of plans 1 and 2 do, and the chest,
        // part 10, does not. Reading a single plan would give 1 at most, and counting every part
        // would give 3.
        foreach (var (part, plan) in new[] { (Belongings.Helmet, 1), (Belongings.Helmet, 2), (chest, 0) })
            game.Player.Role.setPartEquipId(part, game.Player.AddPiece(part, quality: 2).Id, plan);

        UIQuestPanel.Instance!.OpenPanel();
        Assert.StartsWith("2/", game.Cell<UIQuestPanel>(Story, row).Label("progress/数量").Text);
    }

    [Fact]
    public void WithoutChestRowsTheQuestsAreListedAndAChestDoesNothing()
    {
        using var game = TestGame.InWorld();
        var table = QuestDBModel.Instance;
        // Reloaded before the panel opens, so the chests on screen have no row behind them when
        // one is clicked.
        table.LoadRows(table.GetList().FindAll(quest => quest.QuestType != (int)QuestEnumType.DayReward));
        game.OpenQuests();
        game.Click<UIQuestPanel>("任务底/n5");

        game.Click<UIQuestPanel>("宝箱5");
        Assert.False(game.IsOpen<UIRewardPanel>());
        Assert.True(game.Cell<UIQuestPanel>(Recurring, 0).IsShown);
    }

    private static void Complete(TestGame game, IEnumerable<QuestEntity> quests) => game.Edit(player =>
    {
        foreach (var quest in quests)
            player.State.QuestsEnd[quest.Id] = QuestState.Claimable;
    });

    private static void PassTime(TestGame game, TimeSpan span)
    {
        // The jump alone changes nothing on screen. The game needs some running time to notice the
        // new hour, and has to settle before the caller compares.
        game.JumpClock(span);
        game.Run(3);
        game.Settle();
    }
}
