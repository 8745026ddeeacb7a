/*
 * Shows one slot's rune, its boost and the price of advancing it, all looked up again from
 * selectIndex at each FlushData. OpenPanel goes through the base class's Open, which does nothing
 * while the hero is too low for runes. Submitting sends the slot index and changes nothing here,
 * so new numbers appear only when FlushData runs again.
 */
namespace Everfray.UI;

/// <summary>Advances a rune slot: its own material raises the boost of whichever rune it holds.</summary>
public sealed class UIFuWenJinJiePanel : RunePopup<UIFuWenJinJiePanel>, IFuWenJinJieWindow
{
    private const int MostLines = 4;

    private readonly UIFuWenItem fuWenItem;
    private readonly RuneLines lines;
    private readonly Picture costIcon;
    private readonly Label costName;
    private readonly Label cost;
    private readonly Label boost;

    public UIFuWenJinJiePanel()
        : base("upgrade/rune-advance")
    {
        // Built without an index, so this cell only displays: a click on it selects no slot, and
        // Show lights no dot.
        fuWenItem = new UIFuWenItem(Root.Child("铭文按钮9"));
        lines = new RuneLines(Root.List("属性1"));
        costIcon = Root.Picture("道具icon/物品");
        costName = Root.Label("消耗名称");
        cost = Root.Label("消耗数量");
        boost = Root.Label("加成数量");
        Wire(SubmitFuWenJinJie, "进阶按钮");
        Wire(ShowCostItem, "道具icon");
        Provide<IFuWenJinJieWindow>(this);
    }

    public int selectIndex { get; private set; }

    protected override bool ClosesWithDimmer => false;

    private int CostItemId => RuneRules.AdvanceItemId(selectIndex);

    /// <summary>
    /// Open runs this assignment before it draws, so FlushData already finds the new index.
    /// </summary>
    public void OpenPanel(int slot) => Open(() => selectIndex = slot);

    public override void FlushData()
    {
        var slot = RuneSlot.At(selectIndex);
        var item = itemCfgDBModel.Instance.Get(CostItemId);
        (costIcon.Url, costName.Text) = (item?.GetUrl() ?? "", item?.GetItemName() ?? "");
        fuWenItem.Show(slot);
        boost.Text = slot.BoostLine;
        lines.Show([.. slot.Lines(slot.Level, isShowAdd: true).Take(MostLines)]);
        RuneDetails.ShowNeed(cost, CostItemId, RuneRules.AdvanceItemCount);
    }

    public void SubmitFuWenJinJie() => NetworkDispatcher.Instance?.SubmitFuWeJinJie(selectIndex);

    public void ShowCostItem() => ItemTip.Show(CostItemId);
}
