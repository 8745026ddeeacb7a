/*
 * Draws one quest in a reusable list row and sends its claim. Show picks the page from the quest's
 * state and fills in progress only while the quest is still open; the claim button then acts on
 * the quest shown last. The two static card checks are shared with UIQuestPanel, which uses them
 * to drop the card's gift from the daily list.
 */
namespace Everfray.UI;

/// <summary>A quest's row. Its pages are the values of <see cref="QuestState"/>.</summary>
public sealed class UIQuestItem
{
    private readonly Widget obj;
    private readonly Controller controller;
    private readonly Label desc_Text;
    private readonly Label count_Text;
    private readonly ProgressBar bar;
    private readonly UIEquipIcon icon;
    private QuestEntity? questEntity;

    public UIQuestItem(Widget obj)
    {
        this.obj = obj;
        controller = obj.Controller();
        desc_Text = obj.Label("限购");
        bar = obj.Child<ProgressBar>("progress");
        count_Text = bar.Label("数量");
        icon = new UIEquipIcon(obj.Child("道具"), EquipIconType.NoAaction);
        obj.Child("领取按钮").Clicked += Claim;
    }

    public void Show(QuestEntity quest)
    {
        // Visibility is set again each time because an earlier quest in this row may have ended in
        // UnShow.
        var player = UserData.Player;
        (questEntity, obj.Visible, desc_Text.Text) = (quest, true, quest.GetQuestDesc());
        ShowFirstReward(quest);
        int state = player.State.GetQuestState(quest.Id);
        // Any state other than claimable or claimed falls back to the open page.
        controller.SelectedIndex = state is QuestState.Claimable or QuestState.Claimed ? state : QuestState.Open;
        if (controller.SelectedIndex != QuestState.Open)
            return;

        // A stored count wins over one worked out from the player's data. With 3 stored and a
        // target of 10, the label reads 3/10.
        bool isStored = player.State.Quests.TryGetValue(quest.Id, out int stored);
        (bar.Value, bar.Max) = (isStored ? stored : player.State.GetQuestProgress(quest, player), quest.QuestTargetCount);
        count_Text.Text = $"{bar.Value}/{bar.Max}";
        // Only an open gift gets this far, so one that is claimable or claimed stays visible even
        // after the card has run out.
        if (IsCardGift(quest) && (isStored || IsCardOver(player.State)))
            UnShow();
    }

    public void UnShow() => obj.Visible = false;

    public bool IsCanFinish() => controller.SelectedIndex == QuestState.Claimable;

    internal static bool IsCardGift(QuestEntity quest) => quest.GetQuestTargetType() == QuestTargetEnumType.MonthCardReward;

    internal static bool IsCardOver(StateEntity state) => state.MDT < GameClock.CurDateTime();

    private void ShowFirstReward(QuestEntity quest)
    {
        // Takes the first reward that either table knows. An id found in both is drawn as an item.
        var (id, count) = quest.Rewards.FirstOrDefault(reward =>
            itemCfgDBModel.Instance.Get(reward.Key) is not null || equipCfgDBModel.Instance.Get(reward.Key) is not null);
        if (itemCfgDBModel.Instance.Get(id) is not null)
            icon.Show(new ItemEntity { itemId = id, itemCount = ulong.CreateSaturating(count) });
        else
            icon.Show(new EquipEntity { equipId = id });
    }

    private void Claim()
    {
        if (questEntity is not null)
            NetworkDispatcher.Instance?.onFinishQuest(questEntity.Id);
    }
}
