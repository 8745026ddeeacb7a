/*
 * Ties five chest widgets to the reward quests of the day or the week. Show loads the quests for
 * one period and sets the heading, the bar and each chest's page; Open later acts on those same
 * quests, so Show must have run before a click can do anything. The position in the quest list is
 * the chest's index throughout, which makes the order of that list part of the layout.
 */
namespace Everfray.UI;

/// <summary>The strip of five chests that the day's or the week's points open.</summary>
public sealed class QuestChests
{
    private const int ChestCount = 5;
    private const int DayResetText = 323;
    private const int DayPointsText = 324;
    private const int WeekPointsText = 325;
    private const int WeekResetText = 326;

    private readonly Label dayReward_Text;
    private readonly Label dayRewardDesc_Text;
    private readonly Picture pointsIcon;
    private readonly ProgressBar dayReward_Bar;
    private readonly Label[] dayRewards_Text = new Label[ChestCount];
    private readonly Controller[] dayRewards_Controller = new Controller[ChestCount];
    private List<QuestEntity> quests = [];

    public QuestChests(Widget obj, Action<int> onClick)
    {
        dayReward_Text = obj.Label("主线任务");
        dayRewardDesc_Text = obj.Label("描述");
        pointsIcon = obj.Picture("points");
        dayReward_Bar = obj.Child<ProgressBar>("进度");
        // The widgets are numbered from 1 and the arrays from 0. Each pass has its own i, so every
        // click handler keeps the index of its own chest.
        foreach (int i in Enumerable.Range(0, ChestCount))
        {
            var chest = obj.Child($"宝箱{i + 1}");
            (dayRewards_Text[i], dayRewards_Controller[i]) = (obj.Label($"数字{i + 1}"), chest.Controller());
            chest.Clicked += () => onClick(i);
        }
    }

    /// <summary>
    /// The bar ends at the last quest's target, so the list must run from the lowest target to the
    /// highest: with a last target of 100, 60 points give 60 of 100. An empty list gives a maximum
    /// of 0.
    /// </summary>
    public void Show(GamePlayer player, bool isWeekly)
    {
        var (kind, pointsId, pointsText, resetText) = isWeekly
            ? (QuestEnumType.WeekReward, SysBasicCfg.QuestWeekId, WeekPointsText, WeekResetText)
            : (QuestEnumType.DayReward, SysBasicCfg.QuestDayId, DayPointsText, DayResetText);
        ulong points = player.playerData.GetItemCount(pointsId);
        quests = QuestDBModel.Instance.GetQuestByType(kind);
        (dayReward_Text.Text, dayRewardDesc_Text.Text) = (Texts.Line(pointsText, points), Texts.Get(resetText));
        pointsIcon.ShowItem(pointsId);
        (dayReward_Bar.Value, dayReward_Bar.Max) = (long.CreateSaturating(points), quests.LastOrDefault()?.QuestTargetCount ?? 0);
        // The arrays have exactly five slots, so a list of any other length is not laid out on the
        // chests.
        if (quests.Count != ChestCount)
            return;
        foreach (var (i, quest) in quests.Index())
        {
            dayRewards_Text[i].Text = $"{quest.QuestTargetCount}";
            // The quest's state doubles as the page number, and Open reads it back from the
            // controller.
            dayRewards_Controller[i].SelectedIndex = player.State.GetQuestState(quest.Id);
        }
    }

    /// <summary>Claims a chest that is ready; any other shows what it holds.</summary>
    public void Open(int index)
    {
        // Before the first Show the list is empty, so a click finds no quest and ends here.
        if (quests.ElementAtOrDefault(index) is not { } quest)
            return;
        if (dayRewards_Controller[index].SelectedIndex == QuestState.Claimable)
            NetworkDispatcher.Instance?.onFinishQuest(quest.Id);
        else
            UIRewardPanel.Instance?.OpenPanel(quest.GetQuestDesc(), quest.Rewards);
    }
}
