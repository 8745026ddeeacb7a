/*
 * Shows three tabs of quests and redraws them from the player's state. Clicking a tab goes through
 * SelectTab, which sets both controllers and calls Flush; Flush then draws either the chapter list
 * or the recurring list with its chests. MenuController alone tells which tab is active, and the
 * day and week tabs share one page, one list and one QuestChests. Claims leave from the rows and
 * the chests, not from this class.
 */
namespace Everfray.UI;

/// <summary>The chapter's quests, and the daily and weekly ones with their chests. The server keeps all their state.</summary>
public sealed class UIQuestPanel : FullScreen<UIQuestPanel>, IQuestWindow
{
    private const int ChapterText = 327;
    private const int MainTab = 0;
    private const int DayTab = 1;
    private const int WeekTab = 2;

    private readonly Controller controller;
    private readonly Controller MenuController;
    private readonly Label MianChapterName_Text;
    private readonly ProgressBar chapterBar;
    private readonly CellList<UIQuestItem> main_list;
    private readonly CellList<UIQuestItem> day_list;
    private readonly QuestChests chests;
    private readonly Widget MainQuestEndObj;
    private readonly Widget DayQuestEndObj;
    private readonly Widget WeekQuestEndObj;

    public UIQuestPanel()
        : base("modes/quests")
    {
        controller = Root.Controller();
        MenuController = Root.Child("任务底").Controller();
        MianChapterName_Text = Root.Label("章节");
        chapterBar = Root.Child<ProgressBar>("chapter");
        main_list = new(Root.List("任务列表"), (obj, _) => new UIQuestItem(obj));
        day_list = new(Root.List("日常任务列表"), (obj, _) => new UIQuestItem(obj));
        chests = new QuestChests(Root.Child("宝箱进度"), GetDayOrWeekReward);
        MainQuestEndObj = Root.Child("任务底/红点显示1");
        DayQuestEndObj = Root.Child("任务底/红点显示2");
        WeekQuestEndObj = Root.Child("任务底/红点显示3");
        Wire(ClosePanel, "任务底/n3");
        Wire(() => SelectTab(MainTab), "任务底/n4");
        Wire(() => SelectTab(DayTab), "任务底/n5");
        Wire(() => SelectTab(WeekTab), "任务底/n22");
        Provide<IQuestWindow>(this);
    }

    public void OpenPanel()
    {
        // Show comes first, because Flush does nothing while the window is closed.
        Show();
        Flush();
    }

    public void Flush()
    {
        if (!isOpen || UserData.Instance?.GamePlayer is not { } player)
            return;
        if (MenuController.SelectedIndex == MainTab)
            ShowChapter(player.State);
        else
            ShowRecurring(player, isWeekly: MenuController.SelectedIndex == WeekTab);
        // All three markers are refreshed whichever tab is open, so a finished quest on another
        // tab is still announced.
        MainQuestEndObj.Visible = player.State.MainQuestIsHaveFinish();
        DayQuestEndObj.Visible = player.State.DayQuestIsHaveFinish();
        WeekQuestEndObj.Visible = player.State.WeekQuestIsHaveFinish();
    }

    public void GetDayOrWeekReward(int index)
    {
        // The chests keep the quests of the last recurring tab, so a click must not reach them
        // from the chapter tab.
        if (MenuController.SelectedIndex != MainTab)
            chests.Open(index);
    }

    /// <summary>
    /// The menu has three pages but the body only two: tab 0 shows page 0, while tabs 1 and 2 both
    /// show page 1.
    /// </summary>
    private void SelectTab(int tab)
    {
        (MenuController.SelectedIndex, controller.SelectedIndex) = (tab, tab == MainTab ? 0 : 1);
        day_list.ScrollToTop();
        Flush();
    }

    private void ShowChapter(StateEntity state)
    {
        var quests = QuestDBModel.Instance.GetQuestByChapter(state.QuestChaper);
        MianChapterName_Text.Text = Texts.Format(ChapterText, state.QuestChaper);
        // Only claimed quests count. With 8 quests, 3 claimed and 2 claimable, the bar reads 3/8.
        chapterBar.Value = quests.Count(quest => state.GetQuestState(quest.Id) == QuestState.Claimed);
        chapterBar.Max = quests.Count;
        chapterBar.Label("title").Text = $"{chapterBar.Value}/{chapterBar.Max}";
        main_list.Show(quests, (row, quest) => row.Show(quest));
    }

    private void ShowRecurring(GamePlayer player, bool isWeekly)
    {
        // A copy: the card's quest must be back in the table's list when the player gains a card.
        List<QuestEntity> quests = [.. QuestDBModel.Instance.GetQuestByType(isWeekly ? QuestEnumType.Week : QuestEnumType.Day)];
        // Only the daily list loses the gift, and only once the card has run out. With a running
        // card, the row itself decides whether to hide it.
        if (!isWeekly && UIQuestItem.IsCardOver(player.State) && quests.Find(UIQuestItem.IsCardGift) is { } gift)
            quests.Remove(gift);
        day_list.Show(quests, (row, quest) => row.Show(quest));
        chests.Show(player, isWeekly);
    }
}
