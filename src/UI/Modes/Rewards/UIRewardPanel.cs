/*
 * Turns three kinds of reward data into pairs of item id and count and shows them in one list.
 * Every OpenPanel overload ends in Open, which fills the rows, scrolls to the top and then shows
 * the window on the upper pop-up layer.
 */
namespace Everfray.UI;

/// <summary>Lists what the player has just received, above whatever window asked for it.</summary>
public sealed class UIRewardPanel : Popup<UIRewardPanel>, IRewardWindow
{
    private const string Congratulations = "恭喜获得";

    private readonly CellList<UIRewardItem> rowList;
    private readonly Label titleText;

    public UIRewardPanel()
        : base("modes/reward", UiLayer.UpperPopup)
    {
        titleText = Root.Label("恭喜获得");
        rowList = new(Root.List("n36"), (obj, _) => new UIRewardItem(obj));
        Wire(ClosePanel, "确定按钮");
        Provide<IRewardWindow>(this);
    }

    public void OpenPanel(string title, Dictionary<int, int> rewards)
    {
        // An empty dictionary opens nothing; the other two overloads have no such check.
        if (rewards.Count > 0)
            Open(title, rewards.Select(reward => (reward.Key, reward.Value)));
    }

    public void OpenPanel(AwardItems awardItems) =>
        Open(Congratulations, awardItems.getAwardItemInfos().Select(award => (award.itemId, award.quantity)));

    /// <summary>
    /// Each piece of equipment gets its own row with a count of 1, so duplicates are not merged.
    /// </summary>
    public void OpenPanel(List<EquipEntity> equips) => Open(Congratulations, equips.Select(equip => (equip.equipId, 1)));

    public override void ClosePanelByBlank()
    {
        rowList.Clear();
        base.ClosePanelByBlank();
    }

    private void Open(string title, IEnumerable<(int ItemId, int Count)> rewards)
    {
        titleText.Text = title;
        rowList.Show(rewards.ToList(), (row, reward) => row.Show(reward.ItemId, reward.Count));
        rowList.ScrollToTop();
        ShowOverDimmer();
    }
}

/// <summary>A row of the reward pop-up.</summary>
public sealed class UIRewardItem(Widget obj) : RewardCell(obj, "n17");
